/*
 * Declares the actions with their default controls and the two schemes that divide those controls
 * by device. DefaultActions makes the action objects; the constructor hands their map to the base
 * asset and keeps the same object as Default. An override or mask set on the asset therefore
 * reaches the very actions that the game enables and reads.
 */
using static Vorlax.Player.InputManager;

namespace Vorlax.Player;

/// <summary>The game's six actions, each with a control on the keyboard or mouse and one on the gamepad.</summary>
public sealed class PlayerActions(PlayerActions.DefaultActions actions) : InputActionAsset([actions.Map], Schemes)
{
    /// <summary>
    /// Taken from the enum with nameof, because InputManager finds the scheme through the enum
    /// value's ToString and the two must agree.
    /// </summary>
    private const string KeyboardMouseGroup = nameof(ControlSchemeName.KeyboardMouse);
    private const string GamepadGroup = nameof(ControlSchemeName.Gamepad);

    /// <summary>
    /// Static, since it is passed to the base constructor, where no instance member can be used
    /// yet. Keyboard and mouse share one scheme, so their bindings are live together.
    /// </summary>
    private static readonly ControlScheme[] Schemes =
    [
        new(KeyboardMouseGroup, KeyboardMouseGroup, [Keyboard.PathPrefix, Mouse.PathPrefix]),
        new(GamepadGroup, GamepadGroup, [Gamepad.PathPrefix]),
    ];

    public DefaultActions Default { get; } = actions;

    /// <summary>The ids name the bindings in the player's save, so they never change.</summary>
    public sealed class DefaultActions
    {
        /// <summary>
        /// The touch button of a magnet has no binding of its own: it plays through the gamepad's
        /// path given here.
        /// </summary>
        public InputAction Magnet1 { get; } = new(nameof(Magnet1),
            new InputBinding("<Mouse>/leftButton", KeyboardMouseGroup, "7ca15105-4226-4c08-abd6-a018a3fd56ea"),
            new InputBinding("<Gamepad>/leftTrigger", GamepadGroup, "3264fcfb-d7bc-4ff4-8f16-21bd8808a4a3"));

        public InputAction Magnet2 { get; } = new(nameof(Magnet2),
            new InputBinding("<Mouse>/rightButton", KeyboardMouseGroup, "44aecc33-f90e-4b6c-8fda-f87251a81581"),
            new InputBinding("<Gamepad>/rightTrigger", GamepadGroup, "eeb2a4f1-7c64-46ee-99f7-9276343c4df2"));

        /// <summary>
        /// The two bindings give different things: the mouse a position on the screen, the stick a
        /// direction. Whoever reads the value must check the current device, as InputListener does.
        /// </summary>
        public InputAction Direction { get; } = new(nameof(Direction),
            new InputBinding("<Mouse>/position", KeyboardMouseGroup, "db0d43b8-1900-4009-838d-1d236b3d4332"),
            new InputBinding("<Gamepad>/leftStick", GamepadGroup, "efee58c7-95f7-434a-9de5-38507e123166"));

        /// <summary>
        /// Its default controls are the same ones that cancel a rebind.
        /// </summary>
        public InputAction Start { get; } = new(nameof(Start),
            new InputBinding("<Keyboard>/escape", KeyboardMouseGroup, "c103c903-6e93-464f-befa-15452196e60a"),
            new InputBinding("<Gamepad>/start", GamepadGroup, "6e894257-ccf4-41f0-9f33-270be60797b9"));

        public InputAction LeftPower { get; } = new(nameof(LeftPower),
            new InputBinding("<Keyboard>/a", KeyboardMouseGroup, "54ae6633-bf10-49b9-963b-0f1773fdd31c"),
            new InputBinding("<Gamepad>/buttonSouth", GamepadGroup, "bfd27002-cd11-4ba9-8a0d-9071e838fb80"));

        public InputAction RightPower { get; } = new(nameof(RightPower),
            new InputBinding("<Keyboard>/d", KeyboardMouseGroup, "c6d2d1b5-748e-4444-9a18-6f120804672d"),
            new InputBinding("<Gamepad>/buttonEast", GamepadGroup, "8a1405b4-11a7-4f1d-90fb-5950701109f4"));

        /// <summary>
        /// Each read makes a new map around the same actions, and the constructor reads it once. An
        /// action missing from this list is not in the asset, so it can't be found by name for
        /// rebinding.
        /// </summary>
        internal InputActionMap Map =>
            new(nameof(Default), [Magnet1, Magnet2, Direction, Start, LeftPower, RightPower]);
    }
}
