global using Brambleholt.Engine.Audio;
global using Brambleholt.Engine.Ui.Routing;
