namespace Vorlax.Screens;

/// <summary>One view of the account popup: a column of fields and buttons.</summary>
public abstract class AccountForm : View
{
    protected AccountForm() => Children.Add(Lines);

    protected Column Lines { get; } = new() { Spacing = 12 };

    public void ClearInputs()
    {
        foreach (var input in SelfAndDescendants().OfType<TextField>())
            input.Text = "";
    }

    protected static TextField NewField(string key, bool isPassword = false) =>
        new("ACCOUNT_UI", key) { IsPassword = isPassword, MaxLength = 100 };

    /// <summary>The field beside a button that shows it in clear for as long as it is held.</summary>
    protected static Row Revealable(TextField password)
    {
        password.Grow = 1;
        var eye = new IconButton("ui/eye")
        {
            Size = new(Theme.ControlHeight),
            Padding = 13,
            Components = { new ButtonRevealPassword(password) },
        };
        return new Row { Spacing = 12, Children = { password, eye } };
    }

    /// <summary>Tab and Enter lead from field to field; in the last one, Enter presses the button.</summary>
    protected void Chain(Button send, params TextField[] fields)
    {
        FirstSelected = fields[0];
        foreach (var (index, field) in fields.Index())
        {
            var isLast = index == fields.Length - 1;
            field.Down = isLast ? send : fields[index + 1];
            field.Components.Add(new KeyboardNextSelectable(onEnter: !isLast));
        }
        fields[^1].Submitted.AddListener(_ => send.Submit());
    }
}
