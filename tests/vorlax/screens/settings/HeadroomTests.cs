/*
 * Sets the three volumes to the upper ends of their sliders and checks that the loudest permitted
 * peak, turned from decibels into a linear gain and multiplied by the gain of its group, does not
 * pass the output's ceiling.
 */
namespace Vorlax.Game.Tests;

public sealed class HeadroomTests
{
    [Fact]
    public void At_the_top_of_every_slider_the_loudest_sound_that_content_may_hold_stays_under_the_limiter()
    {
        using var user = MenuUser.AtHome();
        user.Press("TXT_Settings");
        var mixer = AudioManager.Instance;
        // Reads the limit from the slider itself, so widening a slider's range is covered without
        // a change here.
        float Top(string slider) => user.Host.FindWidget<Slider>(slider).Max;
        (mixer.GlobalVolume, mixer.MusicVolume, mixer.SoundEffectVolume) =
            (Top("TXT_GlobalVolume"), Top("TXT_MusicVolume"), Top("TXT_SoundEffectVolume"));

        var loudest = Decibels.ToGain(SoundReport.HighestPeak);
        Assert.InRange(loudest * mixer.MusicSource.Group!.Gain, 0, AudioOutput.Ceiling);
        Assert.InRange(loudest * mixer.SoundSource.Group!.Gain, 0, AudioOutput.Ceiling);
    }
}
