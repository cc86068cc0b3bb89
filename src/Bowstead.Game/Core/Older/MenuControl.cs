/*
 * Drives a menu with a main view and two side panels, shop and fight. OnStart parks the panels off
 * to the sides and slides the two figures in; after that, ShopSwitch and FightSwitch flip their
 * own flag and start the matching transition. All four transitions go through the same helpers:
 * Slide for panel positions, Shift for figures, logo and particles together, MoveAnchor for screen
 * corners and Pose for the models. Apart from the entrance and the particles, the moves take speed
 * seconds, so those parts arrive together.
 */
namespace Bowstead.Game.Core.Older;

/// <summary>
/// The earlier main menu: a hero and a skeleton who step aside for the shop on the left and the chapters on the right.
/// </summary>
public sealed class MenuControl : Component
{
    private const float EntranceDistance = 400;
    private const float EntranceSeconds = 0.7f;
    private const float PanelStart = 1600;
    private const float PanelAway = 1500;
    private const float FigureAway = 1000;
    private const float LogoBeyondFigure = 800;
    private const float ParticleShift = 7;
    private const float ParticleSeconds = 2f;

    public UiRect SkeletonWrapper;
    public UiRect HeroWrapper;
    public UiRect LogoWrapper;
    public UiRect DiscordWrapper;
    public UiRect ShopWrapper;
    public UiRect FightWrapper;
    public SceneObject HeroModel;
    public SceneObject SkeletonModel;
    public SceneObject Particles;
    public Sprite BackSpr;
    public Sprite ShopSpr;
    public Sprite FightSpr;
    public Picture ShopBtn;
    public Picture FightBtn;

    /// <summary>Seconds that a move takes.</summary>
    public float speed;

    public bool OpenedShop { get; private set; }
    public bool OpenedFight { get; private set; }

    public void ShopSwitch()
    {
        OpenedShop = !OpenedShop;
        if (OpenedShop) GoToShop();
        else GoToMainFromShop();
    }

    public void FightSwitch()
    {
        OpenedFight = !OpenedFight;
        if (OpenedFight) GoToFight();
        else GoToMainFromFight();
    }

    protected override void OnStart()
    {
        Time.TargetFrameRate = WireControl.HighFrameRate;
        Time.Scale = 1;
        // The offsets are set before the slides start, so that the slides have a distance to
        // cover: the hero goes from -400 to 0 and the skeleton from 400 to 0.
        HeroWrapper.Offset = new Vector2(-EntranceDistance, 0);
        SkeletonWrapper.Offset = new Vector2(EntranceDistance, 0);
        HeroWrapper.SlideTo(Axis.X, 0, EntranceSeconds);
        SkeletonWrapper.SlideTo(Axis.X, 0, EntranceSeconds);
        ShopWrapper.Offset = new Vector2(-PanelStart, 0);
        FightWrapper.Offset = new Vector2(PanelStart, 0);
    }

    private void GoToShop()
    {
        ShopBtn.Sprite = BackSpr;
        Slide(ShopWrapper, 0);
        // The logo's target is worked out before Shift moves the skeleton, so it uses the position
        // from before this slide: with the skeleton at 300, the logo goes to 1100.
        Shift(ParticleShift, hero: -520, skeleton: FigureAway, logo: SkeletonWrapper.LocalPosition.X + LogoBeyondFigure);
        MoveAnchor(HeroWrapper, Anchors.BottomRight);
        Pose(HeroModel, x: 190, yaw: 210);
    }

    private void GoToMainFromShop()
    {
        ShopBtn.Sprite = ShopSpr;
        Slide(ShopWrapper, -PanelAway);
        ShiftBack();
        Pose(HeroModel, x: 300, yaw: 145);
    }

    private void GoToFight()
    {
        FightBtn.Sprite = BackSpr;
        Slide(FightWrapper, 0);
        Shift(-ParticleShift, hero: -FigureAway, skeleton: 500, logo: HeroWrapper.LocalPosition.X - LogoBeyondFigure);
        MoveAnchor(SkeletonWrapper, Anchors.BottomLeft);
        Pose(SkeletonModel, x: -200, yaw: 110);
    }

    private void GoToMainFromFight()
    {
        FightBtn.Sprite = FightSpr;
        Slide(FightWrapper, PanelAway);
        ShiftBack();
        Pose(SkeletonModel, x: -300, yaw: 230);
    }

    /// <summary>
    /// Resets both anchors whichever panel was open; a figure already at its corner just blends
    /// from that corner to itself.
    /// </summary>
    private void ShiftBack()
    {
        Shift(particles: 0, hero: 0, skeleton: 0, logo: 0);
        MoveAnchor(HeroWrapper, Anchors.BottomLeft);
        MoveAnchor(SkeletonWrapper, Anchors.BottomRight);
    }

    private void Shift(float particles, float hero, float skeleton, float logo)
    {
        Particles.MoveTo(Axis.X, particles, ParticleSeconds);
        Slide(HeroWrapper, hero);
        Slide(SkeletonWrapper, skeleton);
        Slide(LogoWrapper, logo);
        Slide(DiscordWrapper, logo);
    }

    private void Slide(UiRect panel, float x) => panel.SlideTo(Axis.X, x, speed);

    private void MoveAnchor(UiRect panel, Vector2 anchor)
    {
        // Read once, outside the callback, so each step blends from the same start; reading it
        // inside would blend from an anchor the tween has already moved.
        var from = panel.AnchorLow;
        Tween.Over(panel, speed, progress => panel.Anchor = Vector2.Lerp(from, anchor, progress));
    }

    private void Pose(SceneObject model, float x, float yaw)
    {
        model.MoveLocalTo(Axis.X, x, speed);
        model.TurnTo(new Vector3(0, yaw, 0), speed);
    }
}
