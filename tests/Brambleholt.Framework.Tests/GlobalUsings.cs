global using Brambleholt.Engine.Diagnostics;
global using Brambleholt.Engine.Scenes;
global using Brambleholt.Engine.Tests;
