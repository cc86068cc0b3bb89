global using Bowstead.Content;
global using Bowstead.Content.Scenes;
