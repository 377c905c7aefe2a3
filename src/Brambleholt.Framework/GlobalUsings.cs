global using Brambleholt.Engine.Diagnostics;
global using Brambleholt.Framework.Abilities;
global using Brambleholt.Framework.Collections;
global using Brambleholt.Framework.Commands;
global using Brambleholt.Framework.Jobs;
global using Brambleholt.Framework.Notifications;
global using Brambleholt.Framework.Scheduling;
