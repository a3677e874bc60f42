using System.Globalization;

namespace Vorlax.Screens;

/// <summary>An icon and a number: a balance, a price, a reward.</summary>
public sealed class Amount : Row
{
    public static readonly Sprite CreditsIcon = Sprite.Named("ui/credits");
    public static readonly Sprite CrystalsIcon = Sprite.Named("ui/crystals");

    /// <param name="size">The height of the digits.</param>
    public Amount(Sprite? icon, float size = 16)
    {
        Spacing = size * 0.45f;
        Icon = new Image(icon) { Size = new Vector2(size * 1.5f) };
        Label = new Caption("0") { FontSize = size };
        Children.Add([Icon, Label]);
    }

    public Image Icon { get; }

    public Label Label { get; }

    public int Value
    {
        get;
        set => (field, Label.Text) = (value, Number(value));
    }

    /// <summary>A whole number as every price, balance and text of the game writes it, such as "1,200".</summary>
    public static string Number(int value)
    {
        var format = (NumberFormatInfo)CultureInfo.InvariantCulture.NumberFormat.Clone();
        format.NumberGroupSeparator = LanguageManager.GetLabel("COMMON", "TXT_DigitGroup");
        return value.ToString("#,0", format);
    }

    /// <summary>Sets the value, with a pop when it is a new one.</summary>
    public void PopTo(int value)
    {
        if (value == Value)
            return;
        Value = value;
        Icon.PunchScale(0.4f, 0.3f);
    }

    /// <summary>Shakes and flushes red, less and less: this is not enough.</summary>
    public void Refuse(float strength, float duration)
    {
        this.KillTweens(complete: true);
        Tween.Run(this, duration, progress =>
        {
            Offset = Chance.Cosmetic.InsideCircle(strength * (1 - progress)) * new Vector2(2, 1);
            Label.Color = Color.Lerp(Palette.Red, Palette.White, progress);
        }).WithEase(Ease.InQuad).InRealTime();
    }
}
