using System.Runtime.InteropServices;

namespace Korvessa.Engine.Drawing;

/// <summary>What the nodes want on screen in one frame. Rectangles are in the drawing node's own space.</summary>
public sealed class DrawList : IDisposable
{
    // Larger than this, a group is cheaper placed piece by piece than kept as a picture.
    private const float MostGroupShare = 0.5f;

    // How many frames a part that rests between changes must stand still before it is placed as one picture of its own.
    private const int StillFrames = 30;

    private static readonly Box Unbounded = new(new Vector2(-1e6f), new Vector2(1e6f));

    private readonly TextureCache _textures;
    private readonly Dictionary<(Node Group, int Run), FlatGroup> _groups = [];
    private readonly List<(Node Node, State Outer, int At)> _apart = [];
    private readonly List<(Node Node, State Outer)> _raised = [];

    // The groups that TakeRepaint found for each run of the groups being placed, and whether each holds its run already, so that
    // placing it neither looks it up nor compares its commands again. A group drawn apart inside another adds its own above.
    private readonly List<(FlatGroup? Group, bool Holds)> _runs = [];
    private int _raisedHolders;
    private long _repaintLeft;
    private bool _hasRepainted;
    private bool _isGrouping;
    private Node? _grouped;
    private Node? _inPieces;
    private int _frame;
    private State _state;
    private Box _screen;
    private float _pixelsPerUnit;

    internal DrawList(TextureCache textures) => _textures = textures;

    internal List<DrawCommand> Commands { get; } = [];

    /// <summary>
    /// How many pixels of groups' pictures one frame may paint anew; null for no limit, as for a screenshot. A screen that comes up
    /// with many groups at once would otherwise have them all painted in its first frame.
    /// </summary>
    internal long? RepaintShare { get; set; }

    /// <summary>Which commands each layer added.</summary>
    internal List<(Node Layer, Range Commands)> Layers { get; } = [];

    /// <param name="held">A field of the caller's, in which the painted sprite is remembered.</param>
    /// <param name="placement">A further transform within the node.</param>
    public void Sprite(ref Texture? held, Sprite sprite, Box box, SKColor colour, float fill = 1, FillKind fillKind = default,
        bool additive = false, Matrix3x2? placement = null)
    {
        var toScreen = placement is { } inner ? inner * _state.Transform : _state.Transform;
        if (box.IsEmpty || colour.Alpha == 0 || !box.Grown(sprite.Bleed).Transformed(toScreen).Overlaps(_state.Clip))
            return;

        // An empty bar shows nothing, but its picture is painted ahead, or the frame in which it starts to fill would wait for it.
        if (fill <= 0)
        {
            _textures.Prepare(ref held, sprite, box.Size, _pixelsPerUnit * _state.Zoom);
            return;
        }

        var texture = _textures.Get(ref held, sprite, box.Size, _pixelsPerUnit * _state.Zoom);
        var unit = box.Size / texture.Inner;
        var transform = Matrix3x2.CreateTranslation(new Vector2(-texture.Margin)) * Matrix3x2.CreateScale(unit.X, -unit.Y)
            * Matrix3x2.CreateTranslation(box.Min.X, box.Max.Y) * toScreen;

        // Unscaled and upright, a picture is put on whole pixels: sharper, and much cheaper without a graphics card.
        var upright = transform is { M12: 0, M21: 0 };
        if (upright && Math.Abs(transform.M11 - 1) * texture.Inner.X < 0.6f && Math.Abs(transform.M22 - 1) * texture.Inner.Y < 0.6f)
            transform = Matrix3x2.CreateTranslation(Vector2.Round(transform.Translation));

        if (fill < 1 && fillKind != FillKind.Clockwise && transform is { M11: 1, M12: 0, M21: 0, M22: 1 })
            fill = ToWholePixel(fill, fillKind, texture);
        var whole = new Box(Vector2.Zero, texture.Pixels);
        var solid = upright && fill >= 1 && !additive && texture.SolidInset is { } inset ? whole.Grown(-texture.Margin - inset) : default;
        var command = new DrawCommand { Texture = texture, Transform = transform, Fill = fill, FillKind = fillKind, IsAdditive = additive };
        var bounds = sprite.IsDisc ? OvalBounds(whole.Grown(1), transform) : (texture.Visible ?? whole).Transformed(transform);
        Add(command, colour, bounds, solid.IsEmpty ? default : solid.Transformed(transform));
    }

    /// <summary>Has a sprite painted for later without placing it.</summary>
    /// <param name="held">As for <see cref="Sprite"/>.</param>
    public void Prepare(ref Texture? held, Sprite sprite, Box box)
    {
        if (!box.IsEmpty)
            _textures.Prepare(ref held, sprite, box.Size, _pixelsPerUnit * _state.Zoom);
    }

    /// <summary>An upright rectangle of one colour.</summary>
    public void Fill(Box box, SKColor colour)
    {
        var bounds = box.Transformed(_state.Transform);
        Add(default, colour, bounds, bounds);
    }

    /// <summary>Covers the whole window, wherever the node is and however it is scaled.</summary>
    public void FillScreen(SKColor colour) => Add(default, colour, _screen, _screen);

    /// <param name="version">Must change whenever the drawing does.</param>
    public void Live(ILiveDrawing drawing, Box box, SKColor colour, int version) =>
        Add(new DrawCommand { Live = drawing, Version = version, Transform = _state.Transform }, colour,
            box.Transformed(_state.Transform).Grown(1), default);

    public void Disc(ILiveDisc drawing, Box box, SKColor colour)
    {
        var transform = Matrix3x2.CreateScale(box.Size / 2) * Matrix3x2.CreateTranslation(box.Centre) * _state.Transform;
        Add(new DrawCommand { Live = drawing, Transform = transform }, colour, OvalBounds(box, _state.Transform), default);
    }

    public void Dispose()
    {
        foreach (var group in _groups.Values)
            group.Dispose();
        _groups.Clear();
    }

    internal void Record(GameEngine engine)
    {
        Commands.Clear();
        Layers.Clear();
        (_repaintLeft, _hasRepainted) = (RepaintShare ?? long.MaxValue, false);
        _frame++;
        foreach (var group in _groups.Values)
            group.IsSeen = false;
        var viewport = engine.Viewport;
        _pixelsPerUnit = viewport.PixelsPerUnit;
        _screen = new Box(Vector2.Zero, new(viewport.Pixels.Width, viewport.Pixels.Height));
        for (var i = 0; i < engine.Scenes.Layers.Count; i++)
        {
            if (engine.Scenes.Layers[i] is not { IsActiveInScene: true, Parent: var parent } layer)
                continue;
            var transform = (parent?.WorldTransform ?? Matrix3x2.Identity) * viewport.ToPixels;
            var first = Commands.Count;
            Visit(layer, new(transform, parent?.WorldOpacity ?? 1, false, _screen, parent?.WorldZoom ?? 1));
            Layers.Add((layer, first..Commands.Count));
        }

        foreach (var (key, group) in _groups)
        {
            if (!group.IsSeen)
            {
                group.Dispose();
                _groups.Remove(key);
            }
        }
    }

    /// <summary>
    /// A bar on whole pixels is cut at the pixel edge nearest its fill, so one that fills by less than a pixel in a frame, as a slow
    /// one does, draws the same pixels: its fill is kept at that edge, so that the bar is not drawn again for nothing.
    /// </summary>
    private static float ToWholePixel(float fill, FillKind kind, Texture texture)
    {
        var (inner, margin) = (kind == FillKind.LeftToRight ? texture.Inner.X : texture.Inner.Y, texture.Margin);

        // Rounded as the clip is, which for a bar that fills upwards is measured from the top.
        var edge = kind == FillKind.LeftToRight
            ? MathF.Floor(margin + inner * fill + 0.5f) - margin
            : inner + margin - MathF.Floor(inner + margin - inner * fill + 0.5f);

        // Short of the full bar, the edge is drawn with a clip, which leaves the picture's margin out.
        return Math.Clamp(edge, 0, inner - 0.25f) / inner;
    }

    private static Box OvalBounds(Box box, Matrix3x2 m) => Box.Around(Vector2.Transform(box.Centre, m),
        new Vector2(float.Hypot(box.Size.X * m.M11, box.Size.Y * m.M21), float.Hypot(box.Size.X * m.M12, box.Size.Y * m.M22)));

    /// <param name="isLifted">The node is a raised part, drawn now after the rest of its holder.</param>
    private void Visit(Node node, in State outer, bool isLifted = false)
    {
        var opacity = outer.Opacity * node.Opacity;
        if (!node.Active || opacity <= 0.002f)
            return;
        if (node.IsRaised && !isLifted && _raisedHolders > 0)
        {
            _raised.Add((node, outer));
            return;
        }

        if (_isGrouping && node.DrawsApart && node != _grouped)
        {
            _apart.Add((node, outer, Commands.Count));
            return;
        }

        if (node.DrawsAsOne && !_isGrouping && node != _inPieces && DrawAsOne(node, outer))
            return;
        var isGrey = outer.IsGrey || node.LooksGrey;
        var state = _state = outer with { Transform = node.LocalTransform * outer.Transform, Opacity = opacity, IsGrey = isGrey, Zoom = outer.Zoom * node.Zoom };
        node.Draw(this);
        if (node.ClipsChildren)
        {
            var clip = node.Bounds.Transformed(state.Transform).Intersect(state.Clip);
            state = state with { Clip = new(Vector2.Round(clip.Min), Vector2.Round(clip.Max)) };
            if (node.ChildrenFade is { IsSet: true } fade)
            {
                var unit = fade.IsVertical ? new Vector2(state.Transform.M21, state.Transform.M22) : new Vector2(state.Transform.M11, state.Transform.M12);
                state = state with { Fade = new(state.Clip, fade.Width * unit.Length(), fade.IsVertical, fade.AtStart, fade.AtEnd) };
            }
        }

        var firstRaised = _raised.Count;
        _raisedHolders += node.DrawsRaisedLast ? 1 : 0;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Order == null)
                Visit(node.Children[i], state);
        }

        if (!node.DrawsRaisedLast)
            return;
        _raisedHolders--;
        // By index: a raised part may hold raised parts of its own, which join the end.
        for (var i = firstRaised; i < _raised.Count; i++)
            Visit(_raised[i].Node, _raised[i].Outer, isLifted: true);
        _raised.RemoveRange(firstRaised, _raised.Count - firstRaised);
    }

    /// <returns>False when the group is drawn piece by piece this frame: faded, turned, too large, or with pictures still to come.</returns>
    private bool DrawAsOne(Node node, in State outer)
    {
        var transform = node.LocalTransform * outer.Transform;
        if (transform is not { M12: 0, M21: 0 } || outer.Opacity * node.Opacity < 1)
            return false;

        // Recorded from the node's own corner, so that the group moves as one picture, placed on the whole pixel nearest; a part
        // that rests between changes from that whole pixel, so that its pieces keep the pixels they had.
        var isResting = node.DrawsApart;
        var corner = isResting ? Vector2.Round(transform.Translation) : transform.Translation;
        var (first, firstApart, firstRaised) = (Commands.Count, _apart.Count, _raised.Count);
        (_isGrouping, _grouped) = (true, node);
        Visit(node, outer with { Transform = outer.Transform * Matrix3x2.CreateTranslation(-corner), Clip = Unbounded, Fade = default });
        (_isGrouping, _grouped) = (false, null);
        var raisedEnd = _raised.Count;
        var commands = CollectionsMarshal.AsSpan(Commands)[first..];
        if (isResting && !IsStill(node, commands, _apart.Count > firstApart || raisedEnd > firstRaised))
        {
            Commands.RemoveRange(first, Commands.Count - first);
            _apart.RemoveRange(firstApart, _apart.Count - firstApart);
            _raised.RemoveRange(firstRaised, _raised.Count - firstRaised);
            return false;
        }

        var isWhole = true;
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        foreach (ref readonly var command in commands)
        {
            isWhole &= command.Texture is not { } texture || texture is { Painting: null, IsPainted: true };
            (left, top, right, bottom) = (Math.Min(left, command.Bounds.Left), Math.Min(top, command.Bounds.Top),
                Math.Max(right, command.Bounds.Right), Math.Max(bottom, command.Bounds.Bottom));
        }

        var isSmall = (long)(right - left) * (bottom - top) <= _screen.Size.X * _screen.Size.Y * MostGroupShare;
        var by = Vector2.Round(transform.Translation);
        var isShown = new Box(new Vector2(left, top) + by, new Vector2(right, bottom) + by).Overlaps(outer.Clip);
        var firstRun = _runs.Count;
        if (commands.IsEmpty || !isWhole || !isSmall || isShown && !TakeRepaint(node, first, firstApart))
        {
            _runs.RemoveRange(firstRun, _runs.Count - firstRun);
            Commands.RemoveRange(first, Commands.Count - first);
            _apart.RemoveRange(firstApart, _apart.Count - firstApart);
            _raised.RemoveRange(firstRaised, _raised.Count - firstRaised);
            return false;
        }

        // Raised parts were met in the group's own space; they are drawn later, moved as its picture is.
        for (var i = firstRaised; i < raisedEnd; i++)
            _raised[i] = (_raised[i].Node, Moved(_raised[i].Outer, by, outer));

        // Parts drawn apart split the group into runs, each its own picture, so that what comes after such a part still covers it.
        var (recorded, end, from) = (Commands.Count, _apart.Count, first);
        for (var i = firstApart; i <= end; i++)
        {
            var until = i < end ? _apart[i].At : recorded;
            if (until > from)
                Place(node, i - firstApart, CollectionsMarshal.AsSpan(Commands)[from..until], by, outer, firstRun);
            if (i < end)
                DrawApart(_apart[i], by, outer);
            from = until;
        }

        Commands.RemoveRange(first, recorded - first);
        _apart.RemoveRange(firstApart, end - firstApart);
        _runs.RemoveRange(firstRun, _runs.Count - firstRun);
        if (isResting && Commands.Count == first + 1 && _groups[(node, 0)] is var still)
        {
            if (still.IsNewlyPlaced)
                still.Shown = (Commands[first], Pieces(node, outer));
            else if (still.Shown?.Placed != Commands[first])
                still.Shown = null;
        }

        return true;
    }

    /// <summary>Whether a part that rests between changes has stood still long enough for its picture; it is drawn piece by piece meanwhile.</summary>
    /// <param name="isSplit">It holds parts of its own drawn apart or raised, which would cut its picture into pieces again.</param>
    private bool IsStill(Node node, ReadOnlySpan<DrawCommand> commands, bool isSplit)
    {
        if (isSplit || commands.IsEmpty)
            return false;
        foreach (ref readonly var command in commands)
        {
            // Added light is added to what lies beneath, which a picture painted on nothing would lose.
            if (command.IsAdditive)
                return false;
        }

        if (!_groups.TryGetValue((node, 0), out var group))
            _groups[(node, 0)] = group = new FlatGroup();
        group.IsSeen = true;
        group.Update(commands, _frame);
        return _frame - group.ChangedAt >= StillFrames;
    }

    /// <summary>The part's pieces as they would stand on the window this frame, which its picture shows pixel for pixel.</summary>
    private DrawCommand[] Pieces(Node node, in State outer)
    {
        var first = Commands.Count;
        _inPieces = node;
        Visit(node, outer);
        _inPieces = null;
        var pieces = CollectionsMarshal.AsSpan(Commands)[first..].ToArray();
        Commands.RemoveRange(first, pieces.Length);
        return pieces;
    }

    /// <summary>
    /// Whether the group's pictures may be painted in this frame, where they differ from what they hold: a group beyond the frame's
    /// share is drawn piece by piece until a later frame has room for it. One group is always let through. A group outside its clip,
    /// such as a list's card scrolled out of view, is not asked: its picture is painted only when it is drawn.
    /// </summary>
    private bool TakeRepaint(Node node, int first, int firstApart)
    {
        var (cost, end, from) = (0L, _apart.Count, first);
        for (var i = firstApart; i <= end; i++)
        {
            var until = i < end ? _apart[i].At : Commands.Count;
            var (group, holds) = (default(FlatGroup), false);
            if (until > from && !(holds = _groups.TryGetValue((node, i - firstApart), out group) && group.Holds(CollectionsMarshal.AsSpan(Commands)[from..until])))
            {
                foreach (ref readonly var command in CollectionsMarshal.AsSpan(Commands)[from..until])
                    cost += command.Bounds.Area();
            }

            _runs.Add((group, holds));
            from = until;
        }

        if (cost == 0)
            return true;
        if (cost > _repaintLeft && _hasRepainted)
            return false;
        (_repaintLeft, _hasRepainted) = (_repaintLeft - cost, true);
        return true;
    }

    /// <summary>Adds one run of a group as its picture, after everything else recorded so far.</summary>
    /// <param name="firstRun">Where the runs that <see cref="TakeRepaint"/> found for this group start, if it was asked.</param>
    private void Place(Node node, int run, ReadOnlySpan<DrawCommand> commands, Vector2 by, in State outer, int firstRun)
    {
        var (group, holds) = firstRun + run < _runs.Count ? _runs[firstRun + run] : default;
        if (group == null && !_groups.TryGetValue((node, run), out group))
            _groups[(node, run)] = group = new FlatGroup();
        group.IsSeen = true;
        if (!holds)
            group.Update(commands, _frame);
        (group.IsNewlyPlaced, group.PlacedAt) = (group.PlacedAt != _frame - 1, _frame);
        var at = by + new Vector2(group.Bounds.Left, group.Bounds.Top);
        _state = outer with { Opacity = 1, IsGrey = false };
        Add(new DrawCommand { Live = group, Version = group.Version, Transform = Matrix3x2.CreateTranslation(at) }, SKColors.White,
            new Box(at, at + new Vector2(group.Bounds.Width, group.Bounds.Height)), default);
    }

    /// <summary>Draws a part that the group left out, moved as its picture was.</summary>
    private void DrawApart((Node Node, State Within, int At) part, Vector2 by, in State outer) =>
        Visit(part.Node, Moved(part.Within, by, outer));

    /// <summary>A state met inside a group, in the group's own space, as it stands on the window.</summary>
    private static State Moved(in State within, Vector2 by, in State outer) => within with
    {
        Transform = within.Transform * Matrix3x2.CreateTranslation(by),
        Clip = new Box(within.Clip.Min + by, within.Clip.Max + by).Intersect(outer.Clip),
        Fade = outer.Fade,
    };

    private void Add(DrawCommand command, SKColor colour, Box bounds, Box solid)
    {
        var visible = bounds.Intersect(_state.Clip);
        command.Colour = colour.Alpha(colour.Alpha / 255f * _state.Opacity);
        if (visible.IsEmpty || command.Colour.Alpha == 0)
            return;
        command.IsGrey = _state.IsGrey;
        command.IsClipped = visible != bounds;
        command.Bounds = SKRectI.Ceiling(ToRect(visible), outwards: true);
        solid = solid.Intersect(_state.Clip);
        if (_state.Fade.IsSet)
            (command.Fade, solid) = (_state.Fade, _state.Fade.Touches(visible) ? default : solid);
        if (command.Colour.Alpha == 255 && !solid.IsEmpty)
            command.Solid = SKRectI.Floor(ToRect(solid), inwards: true);
        Commands.Add(command);

        static SKRect ToRect(Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);
    }

    private readonly record struct State(Matrix3x2 Transform, float Opacity, bool IsGrey, Box Clip, float Zoom, EdgeFade Fade = default);
}
