namespace Pomvale.Game.Art;

/// <summary>A widget, or what stands in its place while it is not on offer.</summary>
public sealed class Either(Widget offer, Widget standIn) : Stack(offer, standIn.Hidden())
{
    public void Offer(bool isOffered) => (offer.Visible, standIn.Visible) = (isOffered, !isOffered);
}
