namespace Korvessa.Gameplay.Flights;

/// <summary>Flies a star to the level bar after each spin. The shown experience moves only when the star has landed.</summary>
public sealed class XpAnimator(Node ParticleStartingPoint) : Singleton<XpAnimator>
{
    private const float BusySeconds = 2.5f;

    // Each waypoint is a share of the way to the landing point, and how far it swings out to the side.
    private static readonly (float Along, float Aside)[] AnimationPath = [(0.2f, 130), (0.5f, 190), (0.78f, 110)];

    private readonly List<Node> pool = [];

    // Found once, not by a search of the whole scene in the frame of every reply.
    private Node? _landing;

    /// <summary>Goes in a scene that has a top bar, above everything that the star flies over.</summary>
    public static Node Create(Node startingPoint) => Kit.Group().With(new XpAnimator(startingPoint));

    public void ShowXP()
    {
        var landing = LandingPoint();
        var (from, to) = (ParticleStartingPoint.WorldPosition, landing.WorldPosition);
        var star = GetXpObject().Scaled(0.2f).Faded(1).Rotated(0);
        (star.WorldPosition, star.Active) = (from, true);
        star.MoveAlong([.. AnimationPath.Select(point => Vector2.Lerp(from, to, point.Along) + new Vector2(point.Aside, 0))], 0.9f)
            .ScaleTo(1, 0.4f, Ease.OutBack).RotateTo(360, 0.9f)
            .Then().MoveTo(star.PositionAt(to), 0.4f, Ease.InQuad)
            .Call(() => Land(landing))
            .FadeTo(0, 0.2f).ScaleTo(1.8f, 0.2f)
            .OnComplete(ProfileViewHandler.instance.ShowXp);
        After(BusySeconds, () => star.Active = false);
    }

    public Node GetXpObject()
    {
        if (pool.Find(star => !star.Active) is { } free)
            return free;
        pool.Add(Node.Add(Kit.Box(64, 64, Kit.Glow(130), Kit.Picture(Pictures.Star, 64)).Named("XpStar").Hidden()));
        return pool[^1];
    }

    private Node LandingPoint()
    {
        if (_landing is not { IsDestroyed: false } || _landing.Scene != Node.Scene)
            _landing = Node.Scene?.Root?.Find(LevelView.LandingPoint);
        return _landing ?? ParticleStartingPoint;
    }

    private static void Land(Node landing)
    {
        UiSounds.Play(SoundEnum.XPStarSound);
        landing.KillTweens();
        landing.Scaled(1).Punch(0.3f, 0.4f);
    }
}
