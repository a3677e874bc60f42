using System.Runtime.InteropServices;

namespace Vorlax.Engine;

public enum DeviceChange
{
    Added,
    Removed,

    /// <summary>Comes just before <see cref="Removed"/>.</summary>
    Disconnected,

    /// <summary>Comes just after <see cref="Added"/>, for a gamepad named like one that was lost.</summary>
    Reconnected,
}

/// <summary>The input devices as they are in this frame. Hosts feed them through <see cref="DeviceQueue"/>.</summary>
public static class Devices
{
    private static readonly List<Gamepad> Pads = [];
    private static readonly HashSet<string> LostPads = [];
    private static readonly List<PointerEvent> Pointing = [];
    private static long _pressedIn = -1;

    static Devices() => StaticState.OnReset(() =>
    {
        (Keyboard, Mouse, Touchscreen, OnScreenPad) = (new(), new(), new(), NewOnScreenPad());
        (Gamepad, LastUsed, _pressedIn) = (null, null, -1);
        Pads.Clear();
        LostPads.Clear();
        Pointing.Clear();
        Changed.RemoveAllListeners();
        LastUsedChanged.RemoveAllListeners();
    });

    public static Keyboard Keyboard { get; private set; } = new();

    public static Mouse Mouse { get; private set; } = new();

    public static Touchscreen Touchscreen { get; private set; } = new();

    /// <summary>The connected gamepad that was used or plugged in last.</summary>
    public static Gamepad? Gamepad { get; private set; }

    /// <summary>What the mouse and the fingers did since the last frame, in its order.</summary>
    public static ReadOnlySpan<PointerEvent> PointerEvents => CollectionsMarshal.AsSpan(Pointing);

    /// <summary>Whether any key, button or finger went down in this frame.</summary>
    public static bool AnyPressed =>
        _pressedIn == Time.Frame || Pointing.Exists(static each => each.Phase == PointerPhase.Down);

    /// <summary>The device that the player last touched on purpose.</summary>
    public static InputDevice? LastUsed { get; private set; }

    /// <summary>Raised before the press that causes it reaches any action, so that it can still count.</summary>
    public static GameEvent<InputDevice> LastUsedChanged { get; } = new();

    public static GameEvent<InputDevice, DeviceChange> Changed { get; } = new();

    /// <summary>What on-screen controls write to. It drives actions, but never counts as a gamepad.</summary>
    internal static Gamepad OnScreenPad { get; private set; } = NewOnScreenPad();

    /// <summary>The control at that path on a connected device.</summary>
    public static InputControl? FindControl(string path) =>
        Keyboard.FindControl(path) ?? Mouse.FindControl(path) ?? Gamepad?.FindControl(path);

    internal static IEnumerable<InputDevice> All() => [Keyboard, Mouse, Touchscreen, OnScreenPad, .. Pads];

    internal static void BeginFrame()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Pointing.Clear();
    }

    internal static void Report(PointerEvent pointerEvent) => Pointing.Add(pointerEvent);

    internal static void NotePress() => _pressedIn = Time.Frame;

    internal static void NoteUse(InputDevice device)
    {
        if (device == OnScreenPad)
            return;
        Gamepad = device as Gamepad ?? Gamepad;
        if (device == LastUsed)
            return;
        LastUsed = device;
        LastUsedChanged.Invoke(device);
    }

    internal static void Plug(Gamepad pad)
    {
        if (pad.IsConnected)
            return;
        pad.IsConnected = true;
        Pads.Add(Gamepad = pad);
        InputAction.RebindAll();
        Changed.Invoke(pad, DeviceChange.Added);
        if (LostPads.Remove(pad.DisplayName))
            Changed.Invoke(pad, DeviceChange.Reconnected);
    }

    internal static void Unplug(Gamepad pad)
    {
        if (!Pads.Remove(pad))
            return;
        pad.IsConnected = false;
        if (Gamepad == pad)
            Gamepad = Pads.LastOrDefault();
        LostPads.Add(pad.DisplayName);
        pad.ReleaseAll();
        InputAction.RebindAll();
        Changed.Invoke(pad, DeviceChange.Disconnected);
        Changed.Invoke(pad, DeviceChange.Removed);
    }

    internal static void ReleaseAll()
    {
        foreach (var device in All())
            device.ReleaseAll();
    }

    private static Gamepad NewOnScreenPad() => new(GamepadFamily.Generic, "On-screen controls") { IsConnected = true };
}
