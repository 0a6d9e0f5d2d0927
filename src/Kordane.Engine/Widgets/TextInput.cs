/*
 * Edits one line of text: a press takes the input focus, Type changes Text, and after the frame
 * both labels are set from Text and the focus.
 */
namespace Kordane.Engine;

/// <summary>One line that the player types into after clicking it. While it is empty it shows its placeholder.</summary>
public sealed class TextInput(Label shown, Label placeholder) : Control
{
    public const int MaxLength = 16;

    public string Text { get; set; } = "";

    public Label Placeholder => placeholder;

    public Func<char, bool> Accepts { get; init; } = character => !char.IsControl(character);

    internal void Type(char character)
    {
        // On empty text the length is held at 0, so backspace changes nothing.
        if (character == '\b')
            Text = Text[..Math.Max(0, Text.Length - 1)];
        else if (Text.Length < MaxLength && Accepts(character))
            Text += character;
    }

    protected internal override void OnPressed() => Stage.Input.Focus = this;

    protected internal override void OnAfterFrame()
    {
        var hasFocus = Stage.Input.Focus == this;
        // The bar shows for the first 0.6 of each second and never enters Text.
        shown.Text = hasFocus && Clock.RealNow % 1 < 0.6f ? Text + "|" : Text;
        placeholder.Enabled = Text == "" && !hasFocus;
    }
}
