/*
 * Works out the result lines from the counts in CurrentGameData, without changing them. ScoreList
 * passes one empty dictionary through the Add methods, which each put in their lines under a type,
 * row, chain or fixed name. A kill made in a row shows up twice, in its enemy's line with the
 * plain score and in the row's line with the extra, so the scores can be added up without counting
 * anything double.
 */
using static Vorlax.Game.ScoreLineDisplay;

namespace Vorlax.Game;

public sealed partial class GameResultManager
{
    private readonly string _collectibleScoreBonusIcon = "pickups/score";
    private readonly string _collectibleCoinBonusIcon = "pickups/coin";
    private readonly string _levelCompleteIcon = "medals/arena";

    /// <summary>The result lines of the running game by name, built anew at each read.</summary>
    public Dictionary<string, ScoreLineDisplay> ScoreList
    {
        get
        {
            Dictionary<string, ScoreLineDisplay> lines = [];
            AddEnemyLines(lines);
            AddKillRowLines(lines);
            AddMultiKillLines(lines);
            // Missing level data also passes this test, as null differs from Adventure, and so
            // does the tutorial.
            if (GameManager.Instance.LevelData?.Mode != GameMode.Adventure)
                AddArcadeLines(lines);
            return lines;
        }
    }

    private static ScoreLineDisplay Line(ScoreLineType type, string section, string key, string? icon, int order) =>
        new(type, $"{LanguageManager.GetLabel(section, key)} x", icon, order);

    private void AddEnemyLines(Dictionary<string, ScoreLineDisplay> lines)
    {
        foreach (var (type, detail) in CurrentGameData.DicEnemyKilled)
        {
            // A type without an enemy definition has no icon to show and gets no line.
            if (GameManager.Instance.GetEnemyDefinition(type) is not { } enemy)
                continue;
            var worth = CurrentResultDefinition.EnemyScoreDefinition[type];
            var line = Line(ScoreLineType.EnemyKilled, "ENEMY", $"{type}", enemy.EnemyIcon, (int)type);
            lines[$"{type}"] = line;
            (line.Number, line.Score, line.Credits) =
                (detail.Number, detail.Number * worth.Score, detail.Number * worth.Coin);
        }
    }

    /// <summary>A row's line holds only what the row adds to the plain score of its kills.</summary>
    private void AddKillRowLines(Dictionary<string, ScoreLineDisplay> lines)
    {
        foreach (var (type, detail) in CurrentGameData.DicEnemyKilled)
        {
            var worth = CurrentResultDefinition.EnemyScoreDefinition[type];
            foreach (var (row, kills) in detail.NumberPerKillRow.Where(pair => pair.Key != KillRow.NoKillRow))
            {
                var definition = CurrentResultDefinition.KillRowDefinition[row];
                // Several enemy types can share a row, so the line is created by the first and
                // added to by the rest.
                var line = EntryOf(
                    lines, $"{row}", key => Line(ScoreLineType.KillRow, "SCORE_UI", key, definition.Medal, (int)row));
                line.Number += kills;
                // Three kills worth 10 in a row with multiplier 2 add 3 * 10 * (2 - 1) = 30 here,
                // beside the 30 in the enemy's line, 60 in all. A multiplier of 1 adds nothing.
                line.Score += kills * worth.Score * (definition.Multiplier - 1);
                // Credits ignore the multiplier: a kill in any row pays its coin once more, on top
                // of the enemy's line.
                line.Credits += kills * worth.Coin;
            }
        }
    }

    private void AddMultiKillLines(Dictionary<string, ScoreLineDisplay> lines)
    {
        foreach (var (kind, stats) in CurrentGameData.MultipleKillStats)
        {
            var definition = CurrentResultDefinition.MultiKillDefinition[kind];
            var line = Line(ScoreLineType.MultiKill, "MEDAL", $"{kind}", definition.Medal, (int)kind);
            // The score comes from the numeric value of the enum member, so renumbering
            // MultipleKill changes scores; the credits come from the definition.
            lines[$"{kind}"] = line;
            (line.Number, line.Score, line.Credits) =
                (stats.Quantity, stats.Quantity * (int)kind, stats.Quantity * definition.Coin);
        }
    }

    private void AddArcadeLines(Dictionary<string, ScoreLineDisplay> lines)
    {
        const ScoreLineType pickup = ScoreLineType.Collectible;
        // An empty list gives no line at all. Pickups of 50 and 100 give the number 2 and the
        // score 150.
        if (CurrentGameData.BonusScoreCollectible is { Count: > 0 } scores)
        {
            var line = Add("CollectibleBonusScore", pickup, "TXT_CollectibleScoreBonus", _collectibleScoreBonusIcon, 0);
            (line.Number, line.Score) = (scores.Count, scores.Sum());
        }
        if (CurrentGameData.BonusCoinCollectible is { Count: > 0 } coins)
        {
            var line = Add("CollectibleCoinScore", pickup, "TXT_CollectibleCoinBonus", _collectibleCoinBonusIcon, 1);
            (line.Number, line.Credits) = (coins.Count, coins.Sum());
        }
        if (CurrentGameData.LevelCompletedDuringGame is > 0 and var arenas)
        {
            var line = Add("LevelComplete", ScoreLineType.LevelEvent, "TXT_LevelComplete", _levelCompleteIcon, 0);
            (line.Number, line.Score) = (arenas, arenas * _levelCompleteScore);
        }

        // Stores the line and returns the same object, so the figures that the caller sets
        // afterwards show in the dictionary.
        ScoreLineDisplay Add(string name, ScoreLineType type, string textKey, string icon, int order) =>
            lines[name] = Line(type, "SCORE_UI", textKey, icon, order);
    }
}
