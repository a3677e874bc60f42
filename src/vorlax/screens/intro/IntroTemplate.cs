/*
 * Builds the intro, in which the puck flies along x through the unlit title. The main animator
 * waits in Dark until IntroEnding sets its trigger; entering Intro launches the puck, Pose then
 * drives the motto and the title, and the last event ends the intro. Each letter has an animator
 * of its own that is triggered by the puck's touch. That one sets Light, while the main one sets
 * only Alpha, so the two don't overwrite each other.
 */
namespace Vorlax.Screens;

/// <summary>The puck shoots through the dark title and strikes it alight, letter by letter.</summary>
public static class IntroTemplate
{
    private const float Duration = 2.6f;
    /// <summary>
    /// From x = -12.5 the puck reaches the middle of the title after about 0.74 seconds, if nothing
    /// slows it.
    /// </summary>
    private const float ThrowSpeed = 17;

    /// <summary>
    /// The puck starts from this same height, which is what takes it through the letters' boxes.
    /// </summary>
    private static readonly Vector3 TitlePlace = new(0, 0, 0.3f);

    public static SceneObject Build()
    {
        var title = new NeonTitle(light: 0) { Transform = { LocalPosition = TitlePlace } };
        foreach (var letter in title.Letters)
            MakeStrikable(letter);

        var motto = new TextRenderer(new TextStyle(Typeface.Sans, 0.34f)) { Color = Palette.Text, Alpha = 0 };
        var (body, trail) = (new Rigidbody(), new TrailRenderer { Order = DrawOrder.Puck - 1 });
        var animator = new Animator();
        var ending = new IntroEnding(animator);
        // Events are placed by fraction of the state's length: 0.07 of 2.6 seconds is about 0.18
        // seconds, and 1 is the end.
        animator.States.AddRange(
            new AnimatorState("Dark"),
            new AnimatorState("Intro", Duration)
            {
                Enter = () => (motto.Text, body.Velocity) =
                    (LanguageManager.GetLabel("HOME_UI", "TXT_Motto"), Vector3.UnitX * ThrowSpeed),
                Pose = progress => Pose(progress * Duration),
                Events = { (0.07f, () => UiSound.Play("ui/logo")), (1, ending.EndIntro) },
            });
        animator.Transitions.Add(AnimatorTransition.OnTrigger(IntroEnding.StartTrigger, "Intro"));

        return new SceneObject("Intro")
        {
            Components =
            {
                new Camera { OrthographicSize = NeonTitle.CameraSize },
                new MenuBackdrop(),
                animator,
                ending,
            },
            Children =
            {
                title,
                new SceneObject("Motto") { Transform = { LocalPosition = new(0, 0, -1.15f) }, Components = { motto } },
                new SceneObject("Puck")
                {
                    Layer = Layers.Player,
                    Transform = { LocalPosition = TitlePlace with { X = -12.5f } },
                    Components =
                    {
                        body, new CircleCollider(PuckTemplate.Radius), trail,
                        new PuckLook(trail) { Lethal = true, Order = DrawOrder.Puck },
                    },
                },
            },
        };

        void Pose(float seconds)
        {
            // The departure fills the last 0.5 seconds, from 2.1 to 2.6.
            var leaving = Ease.InOutCubic.At((seconds - 2.1f) / (Duration - 2.1f));
            // The second range is given backwards, so it falls from 1 at 2.05 seconds to 0 at
            // 2.25. The product fades the motto in, holds it and fades it out.
            motto.Alpha = Maths.InverseLerp(1.05f, 1.4f, seconds) * Maths.InverseLerp(2.25f, 2.05f, seconds);
            var (home, light) = (ending.LeadsHome, Maths.InverseLerp(0, 0.3f, seconds));
            foreach (var letter in title.Children)
                letter.Require<NeonLetter>().Alpha = home ? light : light * (1 - leaving);
            // On the way home the title stays lit and ends at the place and scale that
            // NeonTitle.AtHome uses, so it is already where the home screen shows it. Before the
            // tutorial it fades out where it stands.
            if (home)
            {
                title.Transform.LocalPosition = Vector3.Lerp(TitlePlace, NeonTitle.HomePlace, leaving);
                title.Transform.LocalScale = new Vector3(float.Lerp(1, NeonTitle.HomeScale, leaving));
            }
        }
    }

    /// <summary>
    /// NeonTitle's constructor has already put the letter in an object, so Owner can be used here.
    /// </summary>
    private static void MakeStrikable(NeonLetter letter)
    {
        var sparks = new ParticleSystem
        {
            Shape = ParticleShape.Spark,
            Burst = 30,
            Area = letter.Size * 0.8f,
            Arc = 200,
            Speed = (2, 10),
            Drag = 3.5f,
            Size = (0.14f, 0.4f),
            EndScale = 0.3f,
            Lifetime = (0.4f, 1.1f),
            WhiteHot = 0.4f,
            StartColor = Palette.Cyan,
            PlayOnEnable = false,
            Order = DrawOrder.Effects,
        };
        // Flicker starts at 2, drops to 0.55 between 0.3 and 0.37 of the way and ends at 1, which
        // leaves the letter lit.
        var animator = new Animator
        {
            States =
            {
                new AnimatorState("Cold"),
                new AnimatorState("Struck", 0.7f)
                {
                    Enter = sparks.Play,
                    Pose = progress => letter.Light = Flicker(progress),
                },
            },
            Transitions = { AnimatorTransition.OnTrigger(IntroEnding.StartTrigger, "Struck") },
        };
        // The box is a trigger, so the puck passes through instead of bouncing off.
        // IntroStartAnimation gets this letter's animator, so a touch lights this letter alone,
        // although the trigger's name is shared with the main animator.
        letter.Owner.Children.Add(new SceneObject("Strike")
        {
            Components =
            {
                new BoxCollider(letter.Size / 2) { IsTrigger = true },
                animator,
                new IntroStartAnimation(animator),
            },
            Children = { new SceneObject("Sparks") { Transform = { LocalYaw = 90 }, Components = { sparks } } },
        });
    }

    /// <summary>A flare that dies down, with one stutter before the tube holds.</summary>
    private static float Flicker(float progress) =>
        progress is > 0.3f and < 0.37f ? 0.55f : 2 - Ease.OutQuad.At(progress);
}
