namespace Vorlax.Screens;

/// <summary>The game's name in neon tubes, one object to a letter, around the middle of the word.</summary>
public sealed class NeonTitle : SceneObject
{
    /// <summary>Half the height of the view in the scenes that show the title.</summary>
    public const float CameraSize = 4;

    public const float HomeScale = 0.59f;

    private const string Word = "VORLAX";

    public static readonly TextStyle Style = new(Typeface.Stroke, 1.45f);

    /// <summary>Where it stands on the home screen.</summary>
    public static readonly Vector3 HomePlace = new(-3.68f, 0, 2.5f);

    public NeonTitle(float light) : base("Title")
    {
        Letters = [.. Word.Select(letter => new NeonLetter(letter) { Light = light })];
        foreach (var (index, letter) in Letters.Index())
        {
            var x =
                TextBlock.Measure(Word[..(index + 1)], Style) - letter.Size.X / 2 - TextBlock.Measure(Word, Style) / 2;
            Children.Add(new SceneObject($"{Word[index]}")
            {
                Transform = { LocalPosition = new(x, 0, 0) },
                Components = { letter },
            });
        }
    }

    public IReadOnlyList<NeonLetter> Letters { get; }

    public static NeonTitle AtHome() =>
        new(light: 1) { Transform = { LocalPosition = HomePlace, LocalScale = new Vector3(HomeScale) } };
}
