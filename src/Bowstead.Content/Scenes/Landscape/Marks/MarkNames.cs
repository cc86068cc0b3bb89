/*
 * Holds the names that tell one NamedMark from another. Site.Named takes any string and
 * Location.Named compares it exactly, case included, so a misspelt name gives an empty sequence
 * rather than an error. Using these constants on both sides keeps them matched.
 */
namespace Bowstead.Content.Scenes.Landscape.Marks;

public static class MarkNames
{
    public const string Girl = "Girl";
    public const string Wisp = "Wisp";
    public const string Witch = "Witch";
    public const string RingMerchant = "RingMerchant";
    public const string ManaWell = "ManaWell";
    public const string Portal = "Portal";
    public const string HideoutChest = "HideoutChest";
    public const string BuildingPlot = "BuildingPlot";
    public const string WreckChest = "WreckChest";
    public const string SapPot = "SapPot";
    public const string Hazard = "Hazard";
    public const string SpecialPortal = "SpecialPortal";
    public const string Necromancer = "Necromancer";
    public const string Mentor = "Mentor";
    public const string Headmaster = "Headmaster";
    public const string Ceremony = "Ceremony";
    public const string Student = "Student";
}
