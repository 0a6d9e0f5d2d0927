namespace Kordane.Game;

/// <summary>What the pages know about a hoverboard.</summary>
public sealed class SkisController : Component
{
    public string idSkis = Modules.FirstCode;
    public float costSkis = 10000;
    public int noteSkis;
    public Picture? iconSale;
}
