/*
 * Ties an item name to its sprite, which may be null, and compares by both.
 */
namespace Bowstead.Game.Items.Model;

public readonly record struct ItemSpritePair(string itemName, Sprite? sprite);
