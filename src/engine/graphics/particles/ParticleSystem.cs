/*
 * Simulates one emitter's particles and draws them. Play, Stop and Clear go to the whole cached
 * family, while Emit and the frame steps work on this system's own list. LateUpdate starts a
 * pending play, emits what the rate has earned, then moves particles and drops the expired; Draw
 * derives size and colour from each one's age and changes no particle.
 */
using System.Runtime.InteropServices;

namespace Vorlax.Engine;

/// <summary>
/// One kind of particle. An effect is a few of these on an object and its children; playing, stopping or clearing
/// a system does the same to those on its object and below. The object's scale scales the effect.
/// </summary>
public sealed partial class ParticleSystem : Drawable
{
    private static readonly SpriteBatch Batch = new();

    private readonly List<Particle> _particles = [];
    private List<ParticleSystem>? _family;
    /// <summary>
    /// Seconds of emission left; it may end below zero, which counts as not emitting.
    /// </summary>
    private float _emitFor;
    private float _owed;
    private bool _playPending;

    public bool IsEmitting => _emitFor > 0;

    public bool IsAlive => IsEmitting || _particles.Count > 0;

    protected override bool DrawsInWorldSpace => !LocalSpace;

    private List<ParticleSystem> Family => _family ??= Owner.GetAllInTree<ParticleSystem>();

    public void Play() => Family.ForEach(static system => system.PlayAlone());

    /// <summary>Sends out no more; the particles that are out live on.</summary>
    public void Stop() => Family.ForEach(static system => (system._emitFor, system._playPending) = (0, false));

    public void Clear() => Family.ForEach(static system => system._particles.Clear());

    public void Emit(int count)
    {
        // In world space the object's scale and yaw are baked in at birth, so particles already
        // out don't follow its later turns.
        var scale = LocalSpace ? 1 : Transform.Scale.X;
        var facing = LocalSpace ? 0 : Transform.Yaw;
        for (var i = 0; i < count; i++)
        {
            var yaw = facing + Chance.Cosmetic.Range(-Arc / 2, Arc / 2);
            var inBox = new Vector2(Chance.Cosmetic.Value() - 0.5f, Chance.Cosmetic.Value() - 0.5f) * Area;
            var origin = LocalSpace ? inBox : Transform.TransformPoint(inBox.OnPlane()).XZ;
            // The scale is in the direction, so it reaches both radius and velocity. A negative
            // speed moves inward, and the yaw turns by 180 to face that way.
            var (direction, speed) = (Vector2.FromYaw(yaw) * scale, Speed.Draw());
            _particles.Add(new Particle
            {
                Position = origin + direction * Radius.Draw(),
                Velocity = direction * speed,
                Yaw = speed < 0 ? yaw + 180 : yaw,
                Spin = Spin.Draw(),
                Size = Size.Draw() * scale,
                Lifetime = Math.Max(Lifetime.Draw(), 0.001f),
                Color = StartColor,
            });
        }
    }

    protected override void OnEnable() => _playPending = PlayOnEnable;

    protected override void OnDisable()
    {
        (_emitFor, _playPending) = (0, false);
        _particles.Clear();
    }

    protected override void LateUpdate()
    {
        // Not in OnEnable: whoever shows an effect may still colour and turn it in the same frame.
        if (_playPending)
            PlayAlone();

        var delta = RealTime ? Time.RealDelta : Time.Delta;
        if (IsEmitting)
        {
            // Only the time left counts: at rate 20 with 0.04 s left, a 0.1 s frame adds 0.8, not
            // 2.
            _owed += Rate * Math.Min(delta, _emitFor);
            _emitFor -= delta;
            Emit((int)_owed);
            // Carries the fraction over: 2.7 owed emits 2 and keeps 0.7.
            _owed %= 1;
        }
        if (_particles.Count > 0)
            Move(delta);
        else if (DeactivateWhenDone && !Family.Exists(static system => system.IsAlive || system._playPending))
            Owner.Active = false;
    }

    protected override void Draw(Painter painter)
    {
        Batch.Clear();
        foreach (var particle in _particles)
        {
            var age = particle.Age / particle.Lifetime;
            var size = particle.Size * float.Lerp(1, EndScale, ScaleEase.At(age));
            var color = age < WhiteHot ? Color.Lerp(Color.White, particle.Color, age / WhiteHot) : particle.Color;
            // With FadeIn 0.2, age 0.1 gives half opacity and age 0.6 gives 1 - 0.5² = 0.75. A
            // FadeIn of 0 never reaches the first division.
            color = color.Faded(age < FadeIn ? age / FadeIn : 1 - Ease.InQuad.At((age - FadeIn) / (1 - FadeIn)));
            if (Shape == ParticleShape.Ring)
                painter.Ring(particle.Position, size / 2, new Pen(color, RingWidth));
            else
                Batch.Add(Shape, particle.Position, size, particle.Yaw, color);
        }
        painter.Batch(Batch);
    }

    private void PlayAlone()
    {
        _playPending = false;
        if (!IsRunning)
            return;
        _emitFor = Rate > 0 ? Duration : 0;
        // Without a burst, one particle is owed at once, so the first doesn't wait a full interval
        // of the rate.
        _owed = Burst > 0 ? 0 : 1;
        Emit(Burst);
    }

    private void Move(float delta)
    {
        // Exponential decay makes the speed lost over a second independent of the frame rate.
        var kept = MathF.Exp(-Drag * delta);
        // The span refers to the list's own storage, so the structs change in place; the list must
        // not change size until the loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Position += particle.Velocity * delta;
            particle.Velocity *= kept;
            particle.Yaw += particle.Spin * delta;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Yaw;
        public float Spin;
        public float Size;
        public float Age;
        public float Lifetime;
        public Color Color;
    }
}
