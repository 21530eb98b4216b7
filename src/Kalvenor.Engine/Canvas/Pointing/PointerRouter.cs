/*
 * Turns the pointer's state into enter, exit, down, up, click, drag and wheel calls. Each Step
 * finds the node under the pointer, updates the hover, then handles a press, a hold or a release;
 * the hover must come first, because Press takes its target from it. The static fields carry one
 * press from frame to frame. A press ends either as a click or, once a handler accepts it in
 * OfferDrag, as a drag.
 */
namespace Kalvenor.Engine;

/// <summary>Finds what is under the pointer, widgets before colliders, and tells its handlers.</summary>
public static class PointerRouter
{
    /// <summary>How far a press may wander, in screen units, before it becomes a drag.</summary>
    const float DragThreshold = 20;

    /// <summary>
    /// The first two are nodes with pointer handlers. The last is the very node that was hit, kept
    /// only until a drag is offered, so that drag handlers below the pressed node are found too.
    /// </summary>
    static Node? hovered, pressed, pressedOn;
    static IDragHandler? dragged;
    static Vector2 pressedAt, lastPosition;

    /// <summary>A widget is under the pointer, so the map is not.</summary>
    public static bool IsOverWidget => WidgetAt(Pointer.Position) is not null;

    /// <summary>The topmost widget that stops the pointer at a point given from the bottom left of the screen.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        // Pending layouts would leave old rectangles to test against.
        Widget.SettleLayouts();
        for (var i = Canvas.Stack.Count - 1; i >= 0; i--)
        {
            if (Pick(Canvas.Stack[i].Node, point) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The node whose handlers would hear a click at this point, if any.</summary>
    public static Node? TargetAt(Vector2 point) => HandlerAbove(NodeAt(point));

    internal static void Step()
    {
        var movement = Pointer.Position - lastPosition;
        lastPosition = Pointer.Position;
        // A still, idle pointer skips the search; RefreshHover covers things that move beneath it.
        if (movement == Vector2.Zero && !Pointer.IsHeld && !Pointer.WasReleased && Pointer.Wheel == 0)
            return;

        var hit = NodeAt(Pointer.Position);
        Hover(hit);
        if (Pointer.WasPressed)
            Press(hit);
        else if (Pointer.IsHeld)
            Hold(movement);
        else if (Pointer.WasReleased)
            Release();

        if (Pointer.Wheel != 0 && IsListening(hit))
            hit!.GetInParents<IDragHandler>()?.TurnWheel(Pointer.Wheel);
    }

    /// <summary>Windows come and go under a pointer that lies still.</summary>
    internal static void RefreshHover() => Hover(NodeAt(Pointer.Position));

    static void Hover(Node? hit)
    {
        // Nothing is hovered during a drag, which also keeps its release from counting as a click.
        var target = dragged is null ? HandlerAbove(hit) : null;
        if (target == hovered)
            return;
        Tell(hovered, static handler => handler.OnPointerExit());
        hovered = target;
        Tell(hovered, static handler => handler.OnPointerEnter());
    }

    static void Press(Node? hit)
    {
        (pressed, pressedOn, pressedAt) = (hovered, IsListening(hit) ? hit : null, Pointer.Position);
        Tell(pressed, static handler => handler.OnPointerDown());
    }

    static void Hold(Vector2 movement)
    {
        // A dragged component that stops running gets no more movement, but stays here and still
        // hears EndDrag on release.
        if (dragged is Component { IsRunning: true })
            dragged.Drag(movement);
        else if (pressedOn is not null && Vector2.Distance(Pointer.Position, pressedAt) > DragThreshold)
            OfferDrag();
    }

    static void OfferDrag()
    {
        for (var node = pressedOn; node is not null && dragged is null; node = node.Parent)
        {
            // The handler gets the whole way from the press point here; Drag later gets only each
            // frame's movement.
            if (node.Get<IDragHandler>() is { } handler and Component { IsRunning: true } && handler.BeginDrag(Pointer.Position - pressedAt))
                dragged = handler;
        }

        // A press is offered once. If all refuse, pressed stays set and the release can still
        // click.
        pressedOn = null;
        if (dragged is null)
            return;
        // The up is sent now and pressed cleared, so that the release sends neither a second up
        // nor a click.
        Tell(pressed, static handler => handler.OnPointerUp());
        pressed = null;
    }

    static void Release()
    {
        // Cleared before any handler runs, so the press is over even if one of them throws.
        var (target, drag) = (pressed, dragged);
        (pressed, pressedOn, dragged) = (null, null, null);
        drag?.EndDrag();
        Tell(target, static handler => handler.OnPointerUp());
        if (target == hovered)
            Tell(target, static handler => handler.OnClick());
    }

    static void Tell(Node? node, Action<IPointerHandler> message)
    {
        // Checked anew on each turn, since a handler may destroy the node or change its
        // components.
        for (var i = 0; node.IsAlive() && i < node.Components.Count; i++)
        {
            if (node.Components[i] is IPointerHandler handler and Component { IsRunning: true })
                Deliver(handler, message);
        }
    }

    static void Deliver(IPointerHandler handler, Action<IPointerHandler> message) => Log.Guard(() => message(handler));

    static Node? NodeAt(Vector2 point) =>
        WidgetAt(point) ?? (Camera.Main is { } camera ? Collider.Cast(camera.ScreenToRay(point))?.Node : null);

    static Node? HandlerAbove(Node? hit)
    {
        while (hit is not null && !HasRunning<IPointerHandler>(hit))
            hit = hit.Parent;
        // Only the handler's node and those above it are checked: a widget that is not
        // interactable silences handlers in it, while one above it still hears.
        return IsListening(hit) ? hit : null;
    }

    static bool IsListening(Node? node) =>
        node is not (null or Widget { Interactable: false }) && (node.Parent is null || IsListening(node.Parent));

    static bool HasRunning<T>(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is T and Component { IsRunning: true })
                return true;
        }

        return false;
    }

    /// <summary>
    /// Searches children before their parent and the last child first, so the frontmost wins. Plain
    /// nodes are searched through but never returned.
    /// </summary>
    static Widget? Pick(Node node, Vector2 point)
    {
        var widget = node as Widget;
        // This drops the whole branch. Without Clips, children outside the rectangle can still be
        // hit.
        if (widget is { IgnoresPointer: true } || widget is { Clips: true } && !widget.ContainsScreenPoint(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true } child && !Canvas.IsOn(child) && Pick(child, point) is { } found)
                return found;
        }

        return widget is not null && Catches(widget, point) ? widget : null;
    }

    static bool Catches(Widget widget, Vector2 point)
    {
        var graphic = widget.Graphic;
        var isSolid = graphic is { IsRunning: true, CatchesPointer: true }
            || HasRunning<IPointerHandler>(widget) || HasRunning<IDragHandler>(widget);
        // With no graphic the comparison is null != false, which is true, so a bare widget with a
        // handler catches across its whole rectangle.
        return isSolid && widget.ContainsScreenPoint(point) && graphic?.Covers(point) != false;
    }
}
