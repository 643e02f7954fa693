using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Scenery;
using Pomvale.Game.Crops;

namespace Pomvale.Game.Grounds;

/// <summary>A crop area that has not been bought yet, with its price on a sign.</summary>
public sealed class PlotForSale : Plot
{
    static readonly Shake Refusal = new(0.1f, Strength: 0.5f, Vibrato: 20, Randomness: 180);

    readonly Model sign;

    public PlotForSale(int index, int price)
        : base(index, Beds.ForSale)
    {
        sign = Add(Beds.PriceSign.Instantiate(FarmLayout.SignOffset));
        sign.Add(new TwoLayerText("priceLabel", 52) { Text = Figures.WholeDollars(price), MaxWidth = 215, Position = Beds.PriceSignCentre });
    }

    public void ShakeSign() => Scene!.Tweens.Shake(sign, Refusal);
}
