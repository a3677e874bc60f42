/*
 * Builds the scene object that carries the AudioManager, preset with the menu song, the icon for
 * enabled sound and the list of named clips. ButtonCancel and ExitClick are separate names for one
 * clip, so either can change alone.
 */
namespace Vorlax.Game;

public static class AudioManagerTemplate
{
    public static SceneObject Build() => new(nameof(AudioManager))
    {
        Components =
        {
            new AudioManager
            {
                DefaultSongWithIntro = Songs.Menu,
                SoundEnableIcon = Sprite.Named("ui/sound-on"),
                SoundList =
                [
                    new("ButtonClick", AudioClip.Named("ui/click")),
                    new("ButtonConfirm", AudioClip.Named("ui/confirm")),
                    new("ButtonCancel", AudioClip.Named("ui/cancel")),
                    new("ExitClick", AudioClip.Named("ui/cancel")),
                    new("BumperSound", AudioClip.Named("arena/bumper")),
                ],
            },
        },
    };
}
