using System.Collections.ObjectModel;

namespace Vorlax.Game;

// Each is written as a list, keeps the order of its file, and refuses a key that comes twice.
public sealed class EnemyScoreDictionary : KeyedCollection<EnemyType, EnemyScorePerType>
{
    protected override EnemyType GetKeyForItem(EnemyScorePerType item) => item.EnemyType;
}

public sealed class KillRowDictionary : KeyedCollection<KillRow, RowKillDefinition>
{
    protected override KillRow GetKeyForItem(RowKillDefinition item) => item.Row;
}

public sealed class MultiKillDictionary : KeyedCollection<MultipleKill, MultiKillDefinition>
{
    protected override MultipleKill GetKeyForItem(MultiKillDefinition item) => item.Multiple;
}
