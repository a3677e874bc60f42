/*
 * Decides a bonus level when its wave is completed: the score at that moment wins if it is at
 * least the target, and loses otherwise. Reaching the target earlier changes nothing, and no
 * respawn cycle is started.
 */
using static Vorlax.Game.LevelParameter;

namespace Vorlax.Game;

/// <summary>The one wave must be worth the score: it takes kill rows and multi-kills.</summary>
public sealed class BonusLevelManager_ReachScoreWithEnemies : BonusLevelManagerBase
{
    private int _scoreToWin = 70;

    protected override void InitBonusLevelSystemsInternal() { }

    protected override LevelCompletion CheckLevelCompleteInternal(Wave? currentWave) =>
        currentWave is { Completed: true } ? VerdictOnScore(_scoreToWin) : LevelCompletion.NotFinished;

    /// <summary>
    /// Without a value for the key, the current target stays.
    /// </summary>
    protected override void SetBonusLevelParametersInternal(IReadOnlyList<LevelParameter> parameters) =>
        _scoreToWin = Find<int>(parameters, PARAM_KEY_SCORE_TO_WIN) ?? _scoreToWin;

    protected override List<LevelParameter> GetBonusLevelParametersInternal() =>
        [new(PARAM_KEY_SCORE_TO_WIN, _scoreToWin)];
}
