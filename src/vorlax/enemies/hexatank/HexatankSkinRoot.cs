/*
 * Plays the boss's entrance from one pose function and a row of timed cues, which DefineEntrance
 * hands to the boss. Pose works out the whole picture from progress, so the only thing it needs to
 * remember is where the tanks dock. The same start constants drive the motions and the cues, which
 * keeps sound and picture together when one is changed.
 */
namespace Vorlax.Enemies;

/// <summary>
/// The entrance: the core lights up, the armour closes on it, the tanks reverse into their bays, and the generators
/// raise the shield.
/// </summary>
public sealed class HexatankSkinRoot(Hexatank boss, IReadOnlyList<SceneObject> plates) : Component
{
    private const float Duration = 4.4f;
    private const float PlatesAt = 0.14f;
    private const float TanksAt = 0.34f;
    private const float GeneratorsAt = 0.58f;
    private const float RaysAt = 0.63f;
    private const float ShieldAt = 0.76f;

    private readonly AudioClip _coreSound = AudioClip.Named("boss/core-appear");
    private readonly AudioClip _generatorSound = AudioClip.Named("hexatank/generators");
    private readonly AudioClip _tanksSound = AudioClip.Named("hexatank/tanks");
    private readonly AudioClip _tanksRushSound = AudioClip.Named("boss/rush");
    private readonly AudioClip _shieldSound = AudioClip.Named("hexatank/shield");
    /// <summary>
    /// Read at construction, before Pose first moves a tank, because these are the places where the
    /// tanks must end.
    /// </summary>
    private readonly Vector3[] _bays = [.. boss.Tanks.Select(tank => tank.Transform.LocalPosition)];

    public void DefineEntrance() => boss.DefineEntrance(
        Duration,
        Pose,
        (0, PlayCoreSound),
        (PlatesAt, PlayTanksSound),
        (TanksAt, PlayTanksRushSound),
        (GeneratorsAt, SwitchOnGenerators),
        (ShieldAt, PlayShieldSound));

    public void SwitchOnGenerators()
    {
        foreach (var generator in boss.Generators)
        {
            // IsAlive needs an active owner, so until this step GeneratorAlive and CurrentLife
            // leave the generators out.
            generator.Owner.Active = true;
            BossEffects.Show(BossEffects.Appear(boss.Type.Color), generator.Transform.Position);
        }
        AudioManager.Instance.PlayOneShotIfPossible(_generatorSound);
    }

    public void PlayCoreSound()
    {
        BossEffects.Show(BossEffects.Appear(boss.Type.Color), Transform.Position);
        AudioManager.Instance.PlayOneShotIfPossible(_coreSound);
    }

    public void PlayTanksSound() => AudioManager.Instance.PlayOneShotIfPossible(_tanksSound);

    public void PlayTanksRushSound() => AudioManager.Instance.PlayOneShotIfPossible(_tanksRushSound);

    public void PlayShieldSound() => AudioManager.Instance.PlayOneShotIfPossible(_shieldSound);

    private static void Fade(SceneObject part, float alpha) =>
        part.GetAllInTree<Drawable>().ForEach(picture => picture.Alpha = alpha);

    private void Pose(float progress)
    {
        float Share(float from, float length) => Maths.Clamp01((progress - from) / length);

        // The owner's tree holds the plates and tanks too, so this comes before their own fades,
        // which overwrite its alpha.
        Fade(Owner, Share(0, 0.08f));
        // The turn overlaps the docking by 0.05, but at 0.34 only about half a degree of the 240
        // is left.
        boss.CoreTanksContainer.Transform.LocalYaw = -240 * (1 - Ease.OutCubic.At(Share(0, TanksAt + 0.05f)));
        for (var i = 0; i < plates.Count; i++)
        {
            var (plate, closed) = (plates[i].Transform, Share(PlatesAt + i * 0.035f, 0.08f));
            plate.LocalPosition = Vector3.FromYaw(plate.LocalYaw) * 2.5f * (1 - Ease.InQuad.At(closed));
            Fade(plates[i], closed);
        }
        for (var i = 0; i < _bays.Length; i++)
        {
            // The third tank starts at 0.34 + 2 * 0.03 = 0.40 and is docked at 0.55, just ahead of
            // the generators at 0.58.
            var docked = Share(TanksAt + i * 0.03f, 0.15f);
            boss.Tanks[i].Transform.LocalPosition = _bays[i] * float.Lerp(3.5f, 1, Ease.InOutCubic.At(docked));
            Fade(boss.Tanks[i].Owner, Maths.Clamp01(docked * 4));
        }
        // The rays grow from 0.63 to 0.76, so they are at full reach when the shield starts to
        // swell.
        foreach (var generator in boss.Generators)
            generator.Owner.Require<GeneratorRay>().Reach = Share(RaysAt, ShieldAt - RaysAt);
        boss.Shield.Transform.LocalScale = new Vector3(Ease.OutBack.At(Share(ShieldAt, 0.12f)));
    }
}
