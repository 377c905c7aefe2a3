global using Brambleholt.Engine.Cameras;
global using Brambleholt.Engine.Diagnostics;
global using Brambleholt.Engine.Maths;
global using Brambleholt.Engine.Routines;
global using Brambleholt.Engine.Scenes;
global using Brambleholt.Engine.Storage;
global using Brambleholt.Engine.Storage.Authored;
