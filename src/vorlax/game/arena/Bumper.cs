namespace Vorlax.Game;

/// <param name="skin">What swells at a hit. The collider keeps its size, or it would swallow the puck.</param>
public sealed class Bumper(Transform skin) : Component
{
    private readonly float _punchScaleValue = 1.2f;
    private readonly float _punchScaleDuration = 0.2f;

    protected override void OnCollisionEnter(Collision collision)
    {
        skin.KillTweens(complete: true);
        skin.PunchScale(new Vector3(_punchScaleValue), _punchScaleDuration, vibrato: 10, elasticity: 1);
        AudioManager.Instance.PlaySoundFromList("BumperSound");
    }
}
