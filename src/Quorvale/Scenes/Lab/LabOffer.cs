using Quorvale.State;
using Quorvale.Text;
using Quorvale.UI;

namespace Quorvale.Scenes;

/// <summary>One upgrade on the lab's console: how much of it the rabbit has, and a button with the price of more.</summary>
internal sealed class LabOffer
{
    private static readonly Color TooDear = new(1, 0, 0);
    private static readonly Color SoldOut = new(0.5f, 0.5f, 0.5f);

    private readonly Label owned;
    private readonly Panel face;
    private readonly Panel priceTag;
    private readonly Label priceText;

    public LabOffer(Node bay, string captionKey, string buttonName, string icon, Action buy)
    {
        bay.AddText(captionKey, 7, -29, 12, width: 50, height: 10, Palette.Lavender);
        owned = bay.AddLabel("", 14, -29, -1.5f, width: 50, height: 16, style: FontStyle.Shadow);

        var button = bay.AddButton(buttonName, key: null, 27, 0.8f, width: 56, height: 31, buy).Node;
        button.AddSprite(icon, y: 6.8f);
        var tag = button.AddPanel("Price", 0, -7, width: 50, height: 12, Palette.Night, radius: 5);
        (face, priceTag) = (button.Get<Panel>()!, tag.Get<Panel>()!);
        tag.AddSprite("Sprites/Hud/Coin", x: -18.5f, scale: 0.7f);
        priceText = tag.AddLabel("", 8.5f, x: 4.5f, width: 36, height: 11);
    }

    public void Show(int count, int price, bool isOnSale)
    {
        owned.Text = LabStats.Number(count);
        priceText.Text = LabStats.Number(price);

        // A button that will refuse still takes the click, to say why.
        var canBuy = isOnSale && UserData.Instance._coin >= price;
        (face.Color, priceTag.Color) = canBuy ? (Palette.Cheese, Palette.Night) : (Palette.Lavender, Palette.Cream);
        priceText.Color = canBuy ? Color.White : isOnSale ? TooDear : SoldOut;
    }
}
