/*
 * Shows one star with its goal below and plays its unlocking. InitStarState only sets the look,
 * while setting StarUnlocked to true also tweens _particle from 0 to 1, from which Draw paints the
 * sparkle.
 */
namespace Vorlax.Screens;

/// <summary>One star of the result screen, over what it asks for.</summary>
public sealed class UnlockStarGameResult : Column
{
    private const float ParticleDuration = 0.5f;

    private readonly AudioClip _unlockSound = AudioClip.Named("result/star");
    private readonly Star _starImage = new(80);
    private readonly Label _goal = new Paragraph { Align = TextAlign.Center, Wrap = false };
    /// <summary>
    /// 1 is the end of the sparkle, so none is under way until a tween starts it over.
    /// </summary>
    private float _particle = 1;

    public UnlockStarGameResult()
    {
        Spacing = 6;
        Children.Add(_starImage, _goal);
    }

    public string Goal
    {
        set => _goal.Text = value;
    }

    /// <summary>Setting it lights the star with its sparkle and sound.</summary>
    public bool StarUnlocked
    {
        get => _starImage.Earned;
        set
        {
            InitStarState(value);
            if (!value)
                return;
            _starImage.Earn();
            // Runs in real time, so a stopped game clock does not hold it. The sound follows at
            // the end, after half a second.
            Tween.Run(this, ParticleDuration, progress => _particle = progress)
                .WithEase(Ease.Linear)
                .InRealTime()
                .OnComplete(() => UiSound.Play(_unlockSound));
        }
    }

    public void InitStarState(bool unlocked) =>
        (_starImage.Earned, _goal.Color) = (unlocked, unlocked ? Palette.Text : Palette.QuietText);

    protected override void Draw(Painter painter) =>
        Sparkle.Draw(painter, _starImage.Bounds.Center, 66, _particle, Palette.Gold);
}
