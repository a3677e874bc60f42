/*
 * Gives the behaviour of PlayerMode_Damage the mode InvulnerableDamage, and overrides nothing.
 */
namespace Vorlax.Player;

public sealed class PlayerMode_InvulnerableDamage(PlayerController player)
    : PlayerMode_Damage(player, PlayerMode.InvulnerableDamage);
