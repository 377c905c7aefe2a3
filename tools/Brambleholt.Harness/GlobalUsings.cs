global using Brambleholt.Engine.Ui.Routing;
global using Brambleholt.Game;
global using Brambleholt.Harness.Driving;
