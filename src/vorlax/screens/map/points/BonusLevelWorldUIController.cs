namespace Vorlax.Screens;

/// <summary>The point at the end of a world's side branch.</summary>
public sealed class BonusLevelWorldUIController(PointLook look) : LevelWorldUIController(look)
{
    /// <summary>The point of the main path after the branch.</summary>
    public required LevelWorldUIController OriginUpLevel { get; init; }

    /// <summary>The point of the main path before the branch.</summary>
    public required LevelWorldUIController OriginDownLevel { get; init; }

    public Transform? IntermediatePoint { get; init; }

    public required ProgressLine BonusProgRenderer { get; init; }

    public Transform BranchStart => IntermediatePoint ?? OriginDownLevel.Transform;

    /// <summary>Where the branch joins the way to or from a point of the main path.</summary>
    public int JunctionFor(int index) =>
        (index < OriginUpLevel.LevelIndex ? OriginDownLevel : OriginUpLevel).LevelIndex;
}
