global using Bowstead.Platform;
global using Bowstead.Platform.Logging;
global using Bowstead.Platform.Maths;
global using Bowstead.Platform.Scenes;
global using Bowstead.Platform.Timing;
global using Bowstead.Platform.Visuals;
global using Bowstead.Platform.Animation;
