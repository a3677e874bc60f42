namespace KovraGames.SDK;

public sealed partial class PoolManager
{
    public const string AUDIO_POOL_NAME = "AudioSource";

    /// <summary>Plays the clip on a copy from the audio pool, and gives the copy back a second after its end.</summary>
    public void PlaySound(Vector3 position, AudioClip clip, float soundLevel)
    {
        if (!CheckInitDone() || DisplayPooledObject(AUDIO_POOL_NAME, position) is not { } copy)
            return;
        copy.Require<AudioSource>().PlayOneShot(clip, soundLevel);
        StartRoutine(DeactivateObjectAfterTime(copy, clip.Length + 1));
    }
}
