/*
 * Pages through the chapters, shows each one's art and best result, and starts the chosen one
 * through AdventureStarter. Changes of chapter go through Choose, which clamps the index, swaps
 * the pictures and ends in FormScreen. OnStart opens it at the furthest unlocked chapter.
 */
namespace Bowstead.Game.World.Older;

/// <summary>The chapter menu's picker.</summary>
public sealed class LocationsChanger : Component
{
    private const int FullResult = 60;
    /// <summary>
    /// Shares its index with Locations and Titles, so the three must keep the same order.
    /// </summary>
    public static readonly string[] ChapterScenes = [SceneNames.Darkwood, SceneNames.Cemetery, SceneNames.Beach];

    public Picture LocationPic;
    public Picture Title;
    public Sprite[] Locations;
    public Sprite[] Titles;
    public int currentIndex;
    public AdventureStarter starter;
    public SceneObject left;
    public SceneObject right;
    public Label best;

    private int maxUnlocked = 1;

    public string ChosenScene => ChapterScenes[currentIndex];

    public void GoLeft() => Choose(currentIndex - 1);

    public void GoRight() => Choose(currentIndex + 1);

    public void LoadLocation() => starter.StartGame(currentIndex);

    public void FormScreen()
    {
        left.Active = currentIndex > 0;
        // maxUnlocked is a count: with 2 unlocked, the arrow goes at index 1.
        right.Active = currentIndex < maxUnlocked - 1;
        var result = Preferences.GetInt(Keys.BestResult(ChosenScene));
        // Exactly 60 still reads as 60/60; only a higher result counts as finished.
        best.Text = result > FullResult
            ? Localization.Format("Chapter{0}. Finished!", currentIndex + 1)
            : Localization.Format("Chapter{0}. Best result {1}/60", currentIndex + 1, result);
    }

    protected override void OnStart()
    {
        var cleared = Enumerable.Range(1, AdventureStarter.Chapters)
            .Count(chapter => Preferences.GetInt(Keys.ChapterCleared(chapter)) == 1);
        // One cleared chapter opens two; three cleared would give 4, hence the cap.
        maxUnlocked = Math.Min(1 + cleared, AdventureStarter.Chapters);
        Choose(maxUnlocked - 1);
    }

    private void Choose(int chapter)
    {
        currentIndex = Math.Clamp(chapter, 0, AdventureStarter.Chapters - 1);
        LocationPic.Sprite = Locations[currentIndex];
        Title.Sprite = Titles[currentIndex];
        FormScreen();
    }
}
