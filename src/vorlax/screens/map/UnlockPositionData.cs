namespace Vorlax.Screens;

/// <summary>One step of an unlock on the map: a line grows a segment to a point, which then appears.</summary>
public abstract record UnlockStep(ProgressLine ProgRenderer, LevelWorldUIController ObjectUnlock)
{
    /// <summary>Where the new segment ends: on the point that unlocks.</summary>
    public Vector3 PositionUnlock => ObjectUnlock.Transform.Position;

    /// <summary>The line's last vertex, the one that grows.</summary>
    public int ProgRendererIndex => ProgRenderer.Points.Count - 1;

    /// <summary>The vertex before the last, from which the new segment leaves.</summary>
    public Vector3 PreviousRendererPosition => ProgRenderer.Points[^2];
}

/// <summary>A point of a world's main path, the next one after <see cref="Index"/> − 1.</summary>
public sealed record UnlockPositionData(ProgressLine ProgRenderer, int Index, LevelWorldUIController ObjectUnlock)
    : UnlockStep(ProgRenderer, ObjectUnlock);

/// <summary>The bonus point, at the end of a branch that leaves the main path at <see cref="Origin"/>.</summary>
public sealed record UnlockPositionBonusData(ProgressLine ProgRenderer, Transform Origin, LevelWorldUIController ObjectUnlock)
    : UnlockStep(ProgRenderer, ObjectUnlock);
