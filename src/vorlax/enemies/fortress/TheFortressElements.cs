namespace Vorlax.Enemies;

/// <summary>The flare at the root of a core's beam.</summary>
public sealed class TheFortressBeam() : EnemyElementBase(EnemyElement.TheFortressBeam);

/// <summary>The field around the fortress while it rushes.</summary>
public sealed class TheFortressCoreStaticField() : EnemyElementBase(EnemyElement.TheFortressCoreStaticField);
