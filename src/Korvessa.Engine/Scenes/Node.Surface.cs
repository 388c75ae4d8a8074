namespace Korvessa.Engine.Scenes;

// How a node shows itself and meets the pointer.
public partial class Node
{
    /// <summary>Multiplies into everything below.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Draws this node and everything below without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Children are neither seen nor hit outside this node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>How a node that clips its children fades them out towards its ends.</summary>
    protected internal virtual Fading ChildrenFade => default;

    /// <summary>
    /// This node and everything below are painted into one picture, which is placed as one while nothing in it changes: for a group
    /// that moves as a whole, or that small things pass under. A group that changes every frame would be painted every frame, so what
    /// does so is drawn <see cref="DrawsApart"/>.
    /// </summary>
    public bool DrawsAsOne { get; set; }

    /// <summary>
    /// Drawn over the group that holds it instead of into the group's picture: for a part that changes every frame, such as sparks
    /// or a counting number, so that the group is not painted again each frame. One that also <see cref="DrawsAsOne"/>, such as a
    /// number that rests between counts, is placed as a picture of its own while it stands still, and piece by piece while it changes.
    /// </summary>
    public bool DrawsApart { get; set; }

    /// <summary>
    /// Drawn after everything else below the nearest ancestor that <see cref="DrawsRaisedLast"/>, where it stands and clipped as
    /// there: for a ribbon or badge that stands out of its tile over a neighbour drawn later. Without such an ancestor, in its place.
    /// </summary>
    public bool IsRaised { get; set; }

    /// <summary>The <see cref="IsRaised"/> parts below are drawn after all of this node's children.</summary>
    public bool DrawsRaisedLast { get; set; }

    /// <summary>The pointer stops here instead of reaching what lies beneath. Using <see cref="Pointer"/> sets it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The pointer passes through this node and everything below.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>When false, this node and everything below still block the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsInteractableInScene => Interactable && Parent?.IsInteractableInScene != false;
    public float WorldOpacity => Opacity * (Parent?.WorldOpacity ?? 1);

    public PointerEvents Pointer
    {
        get
        {
            BlocksPointer |= PointerOrNull == null;
            return PointerOrNull ??= new PointerEvents();
        }
    }

    /// <summary>Whether a press on this node, or on a child of it, does anything.</summary>
    public bool AnswersPresses => PointerOrNull?.WantsPresses == true;

    public bool AnswersDrags => PointerOrNull?.WantsDrags == true;

    internal PointerEvents? PointerOrNull { get; private set; }

    protected internal virtual bool LooksGrey => Grey;

    protected internal virtual void Draw(DrawList list) { }

    internal Node? HitTest(Vector2 world)
    {
        if (!Active || IgnoresPointer || (ClipsChildren && !Contains(world)))
            return null;
        // Raised parts are drawn over all of this node's children, so the pointer meets them first.
        if (DrawsRaisedLast && HitRaised(world) is { } lifted)
            return lifted;
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            if (_children[i].Order == null && _children[i].HitTest(world) is { } hit)
                return hit;
        }

        return BlocksPointer && Contains(world) ? this : null;
    }

    /// <summary>The raised part below, of this holder's, that the point meets: one stops the pointer wherever it is drawn.</summary>
    private Node? HitRaised(Vector2 world)
    {
        for (var i = _children.Count - 1; i >= 0; i--)
        {
            var child = _children[i];
            if (child.Order != null || !child.Active || child.IgnoresPointer || (child.ClipsChildren && !child.Contains(world)))
                continue;
            var hit = child.IsRaised ? child.HitTest(world) ?? (child.Covers(world) ? child : null)
                : child.DrawsRaisedLast ? null
                : child.HitRaised(world);
            if (hit != null)
                return hit;
        }

        return null;
    }

    private bool Covers(Vector2 world)
    {
        if (!Active)
            return false;
        if (Contains(world))
            return true;
        if (ClipsChildren)
            return false;
        foreach (var child in _children)
        {
            if (child.Order == null && child.Covers(world))
                return true;
        }

        return false;
    }
}
