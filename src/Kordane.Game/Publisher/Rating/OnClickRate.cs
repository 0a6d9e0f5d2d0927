using System.Globalization;

namespace Kordane.Game;

/// <summary>A star of the rate popup. Its object's name is its position, from "0".</summary>
public sealed class OnClickRate : Component
{
    protected override void OnFirstFrame() => Owner.Get<Button>().Clicked += Rate;

    private void Rate() => RatePopUp_Norvix.Instance?.Select(int.Parse(Owner.Name, CultureInfo.InvariantCulture) + 1);
}
