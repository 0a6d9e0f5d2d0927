namespace Kordane.Engine;

/// <summary>Shows one of several options, and on a click the list to choose from, whose rows call <see cref="Choose"/>.</summary>
public sealed class Dropdown(Label caption, SceneObject list, string[] options) : Control
{
    public Action? Changed { get; set; }

    public string Caption => caption.Text;

    public int Selected
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, options.Length - 1);
            caption.Text = options[field];
        }
    }

    public void Choose(int option)
    {
        Selected = option;
        list.Hide();
        Changed?.Invoke();
    }

    protected internal override void OnReleased(bool isClick)
    {
        if (isClick)
            list.SetActive(!list.IsActive);
    }
}
