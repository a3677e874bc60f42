/*
 * Tracks the fingers that are down and passes their changes on as pointer events. Write looks a
 * finger up by its id, updates the list and only then reports, so Fingers already shows the result
 * when the event is handled. ReleaseAll sends the remaining fingers through the same path.
 */
using System.Runtime.InteropServices;

namespace Vorlax.Engine;

/// <summary>A finger on the screen, at a position in window pixels.</summary>
public readonly record struct Finger(int Id, Vector2 Position);

public sealed class Touchscreen : InputDevice
{
    private readonly List<Finger> _fingers = [];

    internal Touchscreen() : base("<Touchscreen>", nameof(Touchscreen), nameof(Touchscreen)) { }

    /// <summary>Those that are down. <see cref="Devices.PointerEvents"/> tells when they come and go.</summary>
    public ReadOnlySpan<Finger> Fingers => CollectionsMarshal.AsSpan(_fingers);

    internal void Write(int id, PointerPhase phase, Vector2 position)
    {
        // Ends at -1 when no finger with this id is down.
        var index = _fingers.Count - 1;
        while (index >= 0 && _fingers[index].Id != id)
            index--;

        switch (phase, Known: index >= 0)
        {
            case (PointerPhase.Down, false):
                _fingers.Add(new Finger(id, position));
                Devices.NoteUse(this);
                break;
            case (PointerPhase.Move, true):
                _fingers[index] = new Finger(id, position);
                break;
            case (PointerPhase.Up or PointerPhase.Cancel, true):
                _fingers.RemoveAt(index);
                break;
            // A second Down for a finger already down, or another phase for an unknown one,
            // changes nothing and reports nothing.
            default:
                return;
        }
        Devices.Report(new PointerEvent(id, phase, position));
    }

    internal override void ReleaseAll()
    {
        // Write removes the finger it cancels, so the list shrinks until the pattern fails; a
        // foreach would break on that change.
        while (_fingers is [.., var finger])
            Write(finger.Id, PointerPhase.Cancel, finger.Position);
    }
}
