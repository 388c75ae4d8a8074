namespace Korvessa.Scenes.MainMenu;

/// <summary>Turns a drum of tiles, and the lights behind it, with the speed of a scroll view.</summary>
public sealed class SphereScript : Component
{
    /// <summary>Degrees from the front to the walls, past which a tile is out of sight.</summary>
    public const float WallAngle = 56;

    public const float BackgroundPeriod = 480;

    private const float Radius = 1080;

    /// <summary>Degrees a second for each unit of scroll speed, so that the front tile keeps up with the pointer.</summary>
    private const float Speed = 180 / MathF.PI / Radius;

    /// <summary>Periods of the background's pattern for each degree that the drum turns.</summary>
    private const float BackgroundMovementMultiplier = 5 / BackgroundPeriod;

    /// <summary>The slots, evenly spaced round the drum; the first starts at the front.</summary>
    public List<MachineButton> Images = [];

    public ScrollView scrollRect = null!;
    public Node Background = null!;
    public SphereWall LeftWall = null!;
    public SphereWall RightWall = null!;

    /// <summary>Units a second of scroll speed, above which the drum counts as set turning.</summary>
    public float MinimumAllowsSpeed = 100;

    private float _rotation;

    /// <summary>Once the drum has been turned faster than <see cref="MinimumAllowsSpeed"/>; it stays so.</summary>
    public bool rotationStarted { get; private set; }

    public bool isPressedDown { get; private set; }

    /// <summary>How far the background's pattern has slid, in periods; it repeats, so only the fraction shows.</summary>
    public Vector2 BackgroundOffset { get; private set; }

    /// <summary>Empties a slot of its own picture, so that something else can stand in it.</summary>
    public Node GetParent(int index) => Images[index].MachineBtn.Set(slot => (slot.Sprite, slot.Active) = (null, true));

    public void ShowMachineButton(Node buttonObject, int index) => GetParent(index).Add(buttonObject);

    protected override void OnStart()
    {
        var machines = Manager.instance.machineInfo.Machines;
        scrollRect.Value = 0.5f;
        Place();
        foreach (var (slot, tile) in Images.Index())
        {
            var steps = slot <= Images.Count / 2 ? slot : slot - Images.Count;
            tile.myMachine = machines[(steps % machines.Count + machines.Count) % machines.Count];
            tile.SetUpMachine();
        }

        var inSight = Images.Where((_, slot) => IsInSight(slot)).OrderBy(tile => tile.Node.X).ToList();
        LeftWall.StartFrom(inSight[0]);
        RightWall.StartFrom(inSight[^1]);
    }

    protected override void OnFrame()
    {
        var input = InputRouter.Current;
        if (input.WentDown)
            isPressedDown = true;
        if (input.WentUp)
            isPressedDown = false;

        // In small steps, so that the tiles meet a wall one at a time however hard the drum is flung.
        var velocity = scrollRect.Velocity;
        var turn = velocity * Speed * Clock.DeltaTime;
        for (int step = 0, steps = (int)MathF.Ceiling(Math.Abs(turn) / 5); step < steps; step++)
            Turn(-turn / steps);
        BackgroundOffset += new Vector2(turn * BackgroundMovementMultiplier, 0);
        Background.X = -(BackgroundOffset.X % 1) * BackgroundPeriod;
        rotationStarted |= Math.Abs(velocity) > MinimumAllowsSpeed;
    }

    private void Turn(float degrees)
    {
        _rotation += degrees;
        Place();
        for (var slot = 0; slot < Images.Count; slot++)
        {
            var angle = AngleOf(slot);
            if (IsInSight(slot) != Math.Abs(angle - degrees) < WallAngle)
                (angle < 0 ? LeftWall : RightWall).OnObjectEnter(Images[slot].Node);
        }
    }

    private void Place()
    {
        for (var slot = 0; slot < Images.Count; slot++)
        {
            var (tile, angle) = (Images[slot].Node, AngleOf(slot));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            tile.X = sin * Radius;
            tile.Scale = new(cos, 0.5f + cos / 2);
            tile.Opacity = Math.Clamp((WallAngle - Math.Abs(angle)) / 8, 0, 1);
            tile.IgnoresPointer = !IsInSight(slot);
        }
    }

    private float AngleOf(int slot) => MathF.IEEERemainder(_rotation + slot * 360f / Images.Count, 360);

    private bool IsInSight(int slot) => Math.Abs(AngleOf(slot)) < WallAngle;
}
