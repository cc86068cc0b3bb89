using System.Globalization;

namespace Bowstead.Game.Core.Saves;

/// <summary>The body of the library's file: the three offers, and when they were rolled.</summary>
public sealed class LibrarySaveData
{
    private const string DatePattern = "O";

    // An index just past the list is from a version with more skills, and is rolled again. One past this is damage.
    private const int MostSkills = 1000;

    public string lastLibraryUpdateString = DateTime.MinValue.ToString(DatePattern);
    public int currentSkill1;
    public int currentSkill2;
    public int currentSkill3;
    public bool skill1Activated;
    public bool skill2Activated;
    public bool skill3Activated;

    /// <summary>How many of each skill are on offer; 0 in a file from before these were kept.</summary>
    public int skill1Count;
    public int skill2Count;
    public int skill3Count;

    /// <summary>A time that cannot be read counts as now.</summary>
    public DateTime lastLibraryUpdate
    {
        get
        {
            if (lastLibraryUpdateString == "") return DateTime.MinValue;
            if (DateTime.TryParse(lastLibraryUpdateString, CultureInfo.InvariantCulture, out var moment)) return moment;
            return lastLibraryUpdate = Time.Now;
        }
        set => lastLibraryUpdateString = value.ToString(DatePattern);
    }

    public bool IsSound() =>
        new[] { currentSkill1, currentSkill2, currentSkill3 }.All(index => index is > -MostSkills and < MostSkills);
}
