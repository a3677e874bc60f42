namespace Vorlax.Screens;

/// <summary>The button sounds of the audio manager's list, for a control that has no sound of its own.</summary>
public static class AudioSound
{
    public static void PlayButtonConfirmSound() => AudioManager.Instance.PlaySoundFromList("ButtonConfirm");

    public static void PlayButtonClickSound() =>
        AudioManager.Instance.PlaySoundFromList(GameManager.SOUND_ID_BUTTON_CLICK);

    public static void PlayButtonCancelSound() => AudioManager.Instance.PlaySoundFromList("ButtonCancel");
}
