/*
 * Shows one scored item and reveals its values in steps. InitScoreLine fills in the text and opens
 * the view; once it is shown, OnShowed plays the sound and starts a pooled sparkle. The sparkle
 * calls back OnParticleDone, which writes the score and the credits; without a sparkle OnShowed
 * calls it directly.
 */
namespace Vorlax.Screens;

/// <summary>One line of the result list. It slides in, sparkles, and then shows what it is worth.</summary>
public sealed class ScoreLine : View
{
    public const float LineHeight = 44;

    private readonly string _particlePoolName = ScoreLineParticle.PoolName;
    private readonly AudioClip _soundScoreLineAppeared = AudioClip.Named("result/line");
    private readonly Image _lineMedal = new() { Size = new(32), Margin = (0, 0, 6, 0) };
    private readonly Label _lineText = new Paragraph { Grow = 1, FontSize = 20, Wrap = false };
    private readonly Label _scoreValue = new Caption { Width = 90, Align = TextAlign.Right };
    /// <summary>
    /// Hidden by alpha, not switched off, so that it keeps its place: the columns stay aligned and
    /// OnShowed can take its position for the sparkle.
    /// </summary>
    private readonly Image _scoreIcon = new("ui/score") { Size = new(20), Alpha = 0 };
    private readonly Label _creditsValue = new Caption { Width = 90, Align = TextAlign.Right, Color = Palette.Gold };
    private readonly Image _creditsIcon = new(Amount.CreditsIcon) { Size = new(22), Alpha = 0 };
    private ScoreLineDisplay? _score;
    private bool _playParticle = true;

    public ScoreLine(bool striped)
    {
        (Height, SlideFrom) = (LineHeight, new Vector2(-30, 0));
        if (striped)
            Children.Add(new Panel { Fill = Palette.Panel });
        Children.Add(new Row
        {
            Spacing = 10,
            Padding = (8, 0),
            Children = { _lineMedal, _lineText, _scoreValue, _scoreIcon, _creditsValue, _creditsIcon },
        });
        Shown.AddListener(OnShowed);
    }

    /// <summary>
    /// The score is stored before Show, since the handlers that Show leads to read it.
    /// </summary>
    public void InitScoreLine(ScoreLineDisplay score, bool playParticle)
    {
        (_score, _playParticle) = (score, playParticle);
        _lineText.Text = $"{score.ScoreText} {score.Number}";
        _lineMedal.Sprite = Sprite.NamedOrNone(score.Icon);
        Show();
    }

    public void OnParticleDone()
    {
        // A score or credits value of zero or less leaves its column blank, icon included.
        if (_score is { Score: > 0 })
            (_scoreValue.Text, _scoreIcon.Alpha) = ($"{_score.Score}", 1);
        if (_score is { Credits: > 0 })
            (_creditsValue.Text, _creditsIcon.Alpha) = ($"{_score.Credits}", 1);
    }

    private void OnShowed()
    {
        if (_playParticle)
            UiSound.Play(_soundScoreLineAppeared);

        // Null without playParticle, at minimum quality, or if the pool gives no object. The
        // values must then appear at once, as no sparkle will call back.
        var particle = _playParticle && GameManager.Instance.CurrentQualityLevel > Quality.Minimum
            ? PoolManager.Instance.DisplayPooledObject(_particlePoolName, _scoreIcon.ScreenRect.Center.OnPlane())
            : null;
        if (particle is null)
            OnParticleDone();
        else
            particle.Require<ScoreLineParticle>().ScoreLine = this;
    }
}
