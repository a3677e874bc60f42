namespace Vorlax.Screens;

/// <summary>One line of the result list. It slides in, sparkles, and then shows what it is worth.</summary>
public sealed class ScoreLine : View
{
    private readonly string _particlePoolName = ScoreLineParticle.PoolName;
    private readonly AudioClip _soundScoreLineAppeared = AudioClip.Named("result/line");
    private readonly Image _lineMedal;
    private readonly Label _lineText;
    private readonly Label _scoreValue;
    private readonly Image _scoreIcon;
    private readonly Label _creditsValue;
    private readonly Image _creditsIcon;
    private ScoreLineDisplay? _score;
    private bool _playParticle = true;

    public ScoreLine()
    {
        (Height, SlideFrom) = (40, new Vector2(-30, 0));
        Children.Add(new Row
        {
            Spacing = 10,
            Padding = (8, 0),
            Children =
            {
                (_lineMedal = new Image { Size = new(32), Margin = (0, 0, 6, 0) }),
                (_lineText = new Paragraph { Grow = 1, Wrap = false }),
                (_scoreValue = new Caption { Width = 90, Align = TextAlign.Right }),
                (_scoreIcon = new Image("ui/score") { Size = new(20), Alpha = 0 }),
                (_creditsValue = new Caption { Width = 90, Align = TextAlign.Right, Color = Palette.Gold }),
                (_creditsIcon = new Image("ui/credits") { Size = new(22), Alpha = 0 }),
            },
        });
        Shown.AddListener(OnShowed);
    }

    public void InitScoreLine(ScoreLineDisplay score, bool playParticle)
    {
        (_score, _playParticle) = (score, playParticle);
        _lineText.Text = $"{score.ScoreText} {score.Number}";
        _lineMedal.Sprite = score.Icon is null ? null : Sprite.Named(score.Icon);
        Show();
    }

    public void OnParticleDone()
    {
        if (_score is { Score: > 0 })
            (_scoreValue.Text, _scoreIcon.Alpha) = ($"{_score.Score}", 1);
        if (_score is { Credits: > 0 })
            (_creditsValue.Text, _creditsIcon.Alpha) = ($"{_score.Credits}", 1);
    }

    private void OnShowed()
    {
        if (_playParticle)
            AudioManager.Instance.PlayOneShotIfPossible(_soundScoreLineAppeared);

        var particle = _playParticle && GameManager.Instance.CurrentQualityLevel > Quality.Minimum
            ? PoolManager.Instance.DisplayPooledObject(_particlePoolName, _scoreIcon.ScreenRect.Center.OnPlane())
            : null;
        if (particle is null)
            OnParticleDone();
        else
            particle.Require<ScoreLineParticle>().ScoreLine = this;
    }
}
