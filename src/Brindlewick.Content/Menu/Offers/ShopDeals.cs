/*
 * Builds the shop's carousel of money packs and wires it to the game's components. Add lays the
 * pages side by side in a clipped view, then makes the dots and arrows, the OffersRoll that moves
 * the row, and the SpecialDeal that joins the pages to the ShopOffersPool. Texts and icons start
 * empty here, and each page's SpecialDealContainer holds the references through which they are
 * filled.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The block of money packs at the top of the shop: a page per pool, turned by a swipe or the arrows, with its dots.</summary>
public static class ShopDeals
{
    /// <summary>
    /// Width is both the block's width and the step between pages. Pages matches the three pools of
    /// ShopOffersPool, and Cells leaves one slot spare, as the shop's packs hold three items each.
    /// </summary>
    const int Width = 1000, Height = 800, Pages = 3, Cells = 4;

    /// <summary>
    /// The order follows the references: the roller needs the row, dots and arrows, and the deal
    /// needs the pages and the roller.
    /// </summary>
    public static void Add(UiRect content, ShopManager shop)
    {
        var block = content.AddGroup("Packs", Sized(Width, Height));
        var view = block.AddShade(0).Named("Pages");
        // Cuts off the pages that stand to the side of the one in view; without it they would be
        // drawn across the shop.
        view.SceneObject.Add<UiClip>();
        var row = view.AddGroup("Row", Fill());
        // ToArray builds the pages here and once only. Left lazy, the query would build new ones
        // each time it was read.
        var pages = Enumerable.Range(0, Pages).Select(index => AddPage(row, index)).ToArray();
        var dots = block.AddRow(Bottom(0, 60, 200, 36), spacing: 16);
        var points = dots.SceneObject.Add(new OfferPointController
        {
            points = [.. Enumerable.Range(0, Pages).Select(_ => AddDot(dots))],
        });
        var left = block.AddIconButton(Icons.Back, Left(10, 40, 90, 110)).Named("Previous pack");
        var right = block.AddIconButton(Icons.Next, Right(10, 40, 90, 110)).Named("Next pack");
        // Moves the row, not the single pages, so they keep their distance from each other.
        var roller = view.SceneObject.Add(new OffersRoll
        {
            content = row,
            points = points,
            leftArrow = left.SceneObject,
            rightArrow = right.SceneObject,
        });
        left.Does(roller.MoveToLeft);
        right.Does(roller.MoveToRight);
        var deals = block.SceneObject.Add(new SpecialDeal
        {
            offers = GameContent.Config<ShopOffersPool>(),
            container = pages,
            roller = roller,
            effectsPoint = block.SceneObject,
        });
        // Adds to the shop's own list, so calling Add twice would give the shop two blocks.
        shop.shopBaseOffers.Add(deals);
    }

    static SpecialDealContainer AddPage(UiRect row, int index)
    {
        // Pages 0, 1 and 2 stand at x 0, 1000 and 2000, one view's width apart.
        var page = row.AddPanel(Inset(60, 10, 60, 110) with { Position = V(index * Width, 0) }, Palette.Violet).Named($"Pack page {index + 1}");
        var name = page.AddLabel("", Top(-40, 70, 560, 80), 52, Palette.Title).FollowsLanguage();
        var info = page.AddText("", Top(0, 150, 780, 90), 30).FollowsLanguage();
        var cells = page.AddRow(Top(0, 320, 800, 170), spacing: 20);
        // Each slot's press opens the info of its own cell, since the cell is made anew inside the
        // lambda.
        var items = Enumerable.Range(0, Cells).Select(_ =>
        {
            var slot = cells.AddItemSlot(Sized(160, 160));
            var cell = slot.Frame.SceneObject.Add(new SpecialDealItemView { itemsImage = slot.Icon, itemsCountText = slot.Count });
            slot.Frame.Pressable().Does(cell.OpenItemInfo);
            return cell;
        }).ToArray();
        var off = page.AddTag("", TopRight(100, 14, 250, 64), Palette.Badge).Tilted(6);
        var offText = off.Caption().FollowsLanguage(mirrors: false);
        offText.MinFontSize = 20;
        var old = page.AddLabel("", Bottom(-250, 60, 260, 60), 34, Palette.SoftText).FollowsLanguage();
        // The line has no width yet, because the old price under it is still empty. The container
        // receives it along with that price.
        var strike = old.AddImage(Skins.Flat(Palette.Badge, rounding: 3), At(0, 0, 0, 6)).Named("Strike");
        var buy = page.AddBlankButton(Bottom(120, 60, 420, 110), Palette.Buy).Named($"Buy pack {index + 1}");
        var price = buy.AddLabel("", Inset(20, 8, 20, 14), 44).FollowsLanguage();
        var container = page.SceneObject.Add(new SpecialDealContainer
        {
            dealNameText = name,
            dealInfo = info,
            oldPrice = old,
            oldPriceStrike = strike,
            newPrice = price,
            percentOff = offText,
            specialDealItems = items,
        });
        // Wired last, as the click needs the container, which in turn needs the button's price
        // label.
        buy.Does(container.ClickOnBuy);
        return container;
    }

    /// <summary>
    /// Every dot starts with the active look; VisualPoint holds both looks and the pop to switch
    /// between them.
    /// </summary>
    static VisualPoint AddDot(StackLayout dots)
    {
        var dot = dots.AddImage(Skins.Panel(Palette.Title, 18), Sized(30, 30));
        return dot.SceneObject.Add(new VisualPoint
        {
            pointImage = dot,
            activeState = Skins.Panel(Palette.Title, 18),
            deactiveState = Skins.Panel(Palette.Disabled, 18),
            scaler = dot.AddPop(.7, .18),
        });
    }
}
