namespace KovraGames.Audio;

public static class KovraAudioTools
{
    public delegate void FadeOutputAction();

    /// <summary>A routine that takes the source's own volume to the target, in real time.</summary>
    public static IEnumerable<Wait> StartFade(
        AudioSource audioSource, float duration, float targetVolume, FadeOutputAction? actionCalledAtTheEnd = null)
    {
        var start = audioSource.Volume;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.RealDelta;
            audioSource.Volume = Maths.Lerp(start, targetVolume, elapsed / duration);
            yield return Wait.NextFrame;
        }
        actionCalledAtTheEnd?.Invoke();
    }
}
