/*
 * Maps a platform value to one of three shared leaderboard sprites; a value outside those three
 * gives null, which a score line accepts as its platform icon.
 */
using static Vorlax.Data.PlayerDataAvatar;

namespace Vorlax.Screens;

public static class PlatformIcons
{
    public static readonly Sprite Mobile = Sprite.Named("leaderboard/mobile");
    public static readonly Sprite Standalone = Sprite.Named("leaderboard/standalone");
    public static readonly Sprite Cross = Sprite.Named("leaderboard/cross");

    public static Sprite? Of(PlatformValue platform) => platform switch
    {
        PlatformValue.Mobile => Mobile,
        PlatformValue.Standalone => Standalone,
        PlatformValue.Cross => Cross,
        _ => null,
    };
}
