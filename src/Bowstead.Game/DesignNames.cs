/*
 * Switches off one naming diagnostic for a fixed list of types, through assembly-level attributes
 * that analyzers read. Each entry joins the constant prefix In to the rest of a type's full name,
 * and the analyzer matches the resulting string against the type's documentation id. The compiler
 * does not check these strings, so renaming or moving a listed type needs the same change here, or
 * its entry silently stops matching and the diagnostic returns. The static import lets the entries
 * use the constants by bare name. Assembly attributes have to follow the using lines and precede
 * the namespace.
 */
using System.Diagnostics.CodeAnalysis;
using static Bowstead.Game.DesignNames;

// The one place where names may break the naming rules of .editorconfig: the types below keep the design's own names for
// their members and parameters, as the saves, the texts and the scenes' wiring know them (`_name`, `SlotFrom`, `musicOn`,
// `changeMusic`). Every type that is not listed follows the rules.
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Core.Analytics.AnalytSender")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Core.Developer.CodeGen")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Core.ErrorSystem.ErrorManager")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Core.Postbox.SupportTabController")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Core.Saves.BuildingSaveSystem")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Core.Saves.CurrentLocationData")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Core.Saves.LibrarySaveData")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Core.Saves.TestLoader")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Core.Screens.UIController")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Core.Settings.LanguageChoice")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Core.Settings.SoundSettings")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Abilities.BloodTreeController")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Abilities.ExplodingCollider")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Abilities.HandsController")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Abilities.LazerAbilityController")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Abilities.SimpleExplosionLogic")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Abilities.TravellingWave")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Bosses.BossLootVidget")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Bosses.BossRewardHelper")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Hazards.MeteorExplosion")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Projectiles.BloodBallFly")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Projectiles.BombProjectile")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Projectiles.EnemyProjectile")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Projectiles.FliesProjectile")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Projectiles.FlyingShot")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Spawning.EnemyLibrary")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Spawning.EnemyPortal")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Enemies.Spawning.EnemySpawner.Mod")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Hero.Bars.GetDamageVisual")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Hero.Control.JoystickController")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Hero.Control.MyHero")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Hero.Stats.PerkClass")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Containers.ItemContainer`2")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Containers.VaskInventory")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Grids.DeleteVidget")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Grids.DetailsVidget")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Grids.DragVidget")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Grids.InventoryVidget")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Grids.StorageVidget")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Model.ItemSpritePair")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Model.VaskItemClass")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Older.HealButton")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Older.OlderQuickButton")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Older.PotionConsumer")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Older.TieredStation")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Shops.RingShopTab")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Shops.WitchShopTab")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Stations.LibraryVidget")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Stations.ManaWellVidget")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Stations.NewFurnanceVidget")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "Items.Tooltips.TooltipVidget")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "World.Cinematics.AcademyCinematic")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "World.Monuments.Monument.MonumentVars")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "World.Npcs.NPCVidget")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "World.Npcs.NpcQuestServicesVidget")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "World.Older.AdventureStarter")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "World.Older.QuestText")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "World.Onboarding.OnboardingDirector")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "World.Quests.QuestButtonVidget")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "World.Quests.QuestCard")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "World.Quests.QuestsVidget")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "World.Speech.DialogPreset.DialogLine")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "World.Speech.SpeachBubble")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "World.Speech.SpeachController")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "World.Speech.SpeachVidget")]
[assembly: SuppressMessage(Naming, Rule, Scope = InType, Target = In + "World.Travel.WaypointVidget")]

namespace Bowstead.Game;

/// <summary>
/// Holds the pieces that the entries above share. They have to be const, as attribute arguments
/// must be compile-time constants, and joining two constants with + yields another one; a static
/// readonly field would not compile there. A new entry repeats the same shape and varies only the
/// name after In: a generic type ends in a backtick and its number of type parameters, as
/// ItemContainer`2 does for two, and a nested type follows its outer type after a dot, as
/// EnemySpawner.Mod does. That entry covers Mod alone, not the rest of EnemySpawner.
/// </summary>
internal static class DesignNames
{
    /// <summary>
    /// Fills the attribute's first argument, the category. The constructor takes two strings,
    /// category and then check id, so swapping Naming and Rule would still compile but would leave
    /// the entries without the id they need.
    /// </summary>
    public const string Naming = "Naming";
    /// <summary>
    /// The id under which the .NET code-style analyzer reports names that break the configured
    /// naming styles. Only this diagnostic is silenced for the listed types; other warnings in them
    /// still appear, and changing the value changes what all the entries suppress at once.
    /// </summary>
    public const string Rule = "IDE1006";
    /// <summary>
    /// Tells the analyzer that Target names a type rather than a single member, so that one entry
    /// reaches the fields, methods and parameters declared inside it. It has to agree with the T in
    /// the prefix In, which marks a type in documentation ids.
    /// </summary>
    public const string InType = "type";
    /// <summary>
    /// Start of each Target. The tilde announces a documentation id, T: marks a type, and the rest
    /// is the root namespace with its closing dot, so the entry for Core.Analytics.AnalytSender
    /// becomes ~T:Bowstead.Game.Core.Analytics.AnalytSender. Without that last dot the two names
    /// would run together and match nothing.
    /// </summary>
    public const string In = "~T:Bowstead.Game.";
}
