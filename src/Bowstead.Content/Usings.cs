global using Bowstead.Content;
global using Bowstead.Content.Scenes;
global using Bowstead.Content.Models.Kit;
global using Bowstead.Content.Screens.Kit;
global using Bowstead.Content.Models.Characters;
global using Bowstead.Content.Scenes.Gameplay;
global using Bowstead.Content.Templates.Effects;
