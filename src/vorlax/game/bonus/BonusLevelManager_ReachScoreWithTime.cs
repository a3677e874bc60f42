/*
 * Gives the timed rule its limit and a verdict that depends on the score when time runs out. A
 * score of exactly the target wins, and reaching it early does not end the level.
 */
using static Vorlax.Game.LevelParameter;

namespace Vorlax.Game;

public sealed class BonusLevelManager_ReachScoreWithTime : TimedBonusLevelManager
{
    private int _scoreToWin = 100;
    private float _duration = 30;

    protected override float TimeLimit => _duration;

    protected override LevelCompletion FinalVerdict => VerdictOnScore(_scoreToWin);

    protected override void SetBonusLevelParametersInternal(IReadOnlyList<LevelParameter> parameters)
    {
        // The base reads the respawn settings, which would otherwise keep their defaults.
        base.SetBonusLevelParametersInternal(parameters);
        _scoreToWin = Find<int>(parameters, PARAM_KEY_SCORE_TO_WIN) ?? _scoreToWin;
        _duration = Find<float>(parameters, PARAM_KEY_DURATION) ?? _duration;
    }

    protected override List<LevelParameter> GetBonusLevelParametersInternal() =>
    [
        new(PARAM_KEY_SCORE_TO_WIN, _scoreToWin),
        new(PARAM_KEY_DURATION, _duration),
        .. base.GetBonusLevelParametersInternal(),
    ];
}
