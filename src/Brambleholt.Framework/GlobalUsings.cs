global using Brambleholt.Engine.Diagnostics;
