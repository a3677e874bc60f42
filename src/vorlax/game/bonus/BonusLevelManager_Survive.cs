/*
 * Gives the timed rule its limit and a verdict that is a win as soon as the time is up. The limit
 * is read when the level's systems start, so parameters have to be set before that.
 */
using static Vorlax.Game.LevelParameter;

namespace Vorlax.Game;

public sealed class BonusLevelManager_Survive : TimedBonusLevelManager
{
    private float _surviveTimeToWin = 60;

    protected override float TimeLimit => _surviveTimeToWin;

    protected override LevelCompletion FinalVerdict => LevelCompletion.Won;

    protected override void SetBonusLevelParametersInternal(IReadOnlyList<LevelParameter> parameters)
    {
        base.SetBonusLevelParametersInternal(parameters);
        _surviveTimeToWin = Find<float>(parameters, PARAM_KEY_SURVIVE_TIME_TO_WIN) ?? _surviveTimeToWin;
    }

    protected override List<LevelParameter> GetBonusLevelParametersInternal() =>
        [new(PARAM_KEY_SURVIVE_TIME_TO_WIN, _surviveTimeToWin), .. base.GetBonusLevelParametersInternal()];
}
