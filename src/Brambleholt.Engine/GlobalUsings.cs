global using Brambleholt.Engine.Audio;
global using Brambleholt.Engine.Graphics.Art;
global using Brambleholt.Engine.Graphics.Atlases;
global using Brambleholt.Engine.Ui.Routing;
