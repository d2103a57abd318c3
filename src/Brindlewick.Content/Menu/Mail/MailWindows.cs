/*
 * Builds the mail's part of the menu scene: a map button with a badge, the window that lists
 * letters and the window that shows one. Build registers both window factories and ties the button
 * to the component that opens the mail. The factories lay out widgets and store them in component
 * fields; pressing a row opens its letter, and a button in the letter's window leads back to the
 * list. AddSideButton also serves the other map buttons, such as the league's and the events'.
 */
using static Brindlewick.Content.MenuPieces;
using static Brindlewick.Content.Place;

namespace Brindlewick.Content;

/// <summary>The mail button of the map, the list of letters and the window of one letter.</summary>
public static class MailWindows
{
    const int RowHeight = 230;
    /// <summary>
    /// Four slots of 150 with gaps of 24 take 672 of the row's 820 units.
    /// </summary>
    const int SmallSlots = 4;
    const int Holders = 3;
    const int SlotSize = 150;

    [AuthorsScene(Constants.System.Scene.Menu, Order = 10)]
    static void Build(SceneObject stage)
    {
        var windows = MenuScene.Windows(stage);
        windows.Register<MessagesWindowAll>(List);
        windows.Register<WindowMessageSingle>(Single);

        var holder = MapPage.AddSideHolder(MenuScene.Page(stage, MenuButtonsCtrl.MapPage), "Mail button", 160, 180);
        var button = AddSideButton(holder, Icons.Mail, "ID_LABEL_MAIL").Named("Mail");
        var mail = holder.SceneObject.Add(new OpenMessagesWindow { buttonParent = holder.SceneObject });
        mail.notification = button.AddBadge().Hidden().SceneObject;
        button.Does(mail.OpenMessagesWindowBtn);
    }

    /// <summary>A round button beside the map's island, with its name under it.</summary>
    /// <param name="captionWidth">Of the caption, which may reach past the holder's sides but not off the screen.</param>
    public static Button AddSideButton(UiRect holder, Icon icon, string key, double captionWidth = MapPage.CaptionWidth)
    {
        // The caption is a child of the holder, not of the button, so callers who pass an empty
        // key set its text through the holder. It starts at size 34 and may shrink no further than
        // MapPage.SmallestCaption.
        var button = holder.AddIconButton(icon, Top(0, 70, 140, 140));
        holder.AddLabel(key, Bottom(0, 20, captionWidth, 56), 34).MinFontSize = MapPage.SmallestCaption;
        return button;
    }

    public static SceneObject List()
    {
        var window = NewWindow<MessagesWindowAll>("ID_LABEL_MAIL", 1640, out var body);
        var scroll = body.AddWell(Inset(0, 0, 0, 190)).AddScrollList(Fill(16), spacing: 18);
        window.holderLayout = scroll.Content;
        // Only one row is built here, so showing several letters takes further rows under
        // holderLayout.
        window.messageWindowElements = [AddRow(scroll.Content)];
        window.noMessageText = body.AddText("ID_LABEL_NOMESSAGE", At(0, 100, 700, 120), 48).SceneObject;
        window.btnDeleteAllReward = body.AddButton("", Bottom(0, 70, 460, 130), Palette.Buy).Named("All letters");
        window.txtButton = window.btnDeleteAllReward.Caption().FollowsLanguage();
        return window.SceneObject;
    }

    public static SceneObject Single()
    {
        var window = NewWindow<WindowMessageSingle>("ID_LABEL_MESSAGE", 1500, out var body);
        window.txtHeader = body.AddLabel("", Top(0, 50, 820, 90), 54, Palette.Title).FollowsLanguage();
        // Header and description are shown literally, so markup inside a letter has no effect.
        window.txtHeader.RichText = false;
        window.txtDescription = body.AddText("", Top(0, 250, 820, 280), 38).FollowsLanguage();
        window.txtDescription.RichText = false;

        var small = body.AddRow(Top(0, 510, 820, SlotSize), spacing: 24);
        window.messageSuff = [.. Enumerable.Range(0, SmallSlots).Select(_ => AddSlot(small))];
        // The rows sit at 690, 860 and 1030, a slot's height plus 20 apart. Their slots go into
        // one flat list, holder after holder, so slot i of holder h is at h * ItemsPerHolder + i;
        // rewardHolders must keep the same order. Both lists are added to, not assigned, so the
        // new window must already have them.
        for (var holder = 0; holder < Holders; holder++)
        {
            var row = body.AddRow(Top(0, 690 + holder * (SlotSize + 20), 820, SlotSize), spacing: 16).Named($"Items {holder + 1}");
            window.rewardHolders.Add(row.SceneObject);
            window.messageItems.AddRange(Enumerable.Range(0, WindowMessageSingle.ItemsPerHolder).Select(_ => AddSlot(row)));
        }

        // An empty group that only marks a position, between the first and second rows of items.
        window.startPosition = body.AddGroup("Effects start", Top(0, 800, 10, 10)).SceneObject;
        window.btnGetReward = body.AddButton("ID_LABEL_CLAIM", Bottom(220, 70, 400, 130), Palette.Action).Named("Claim letter");
        body.AddTextButton("Back to letters", "ID_LABEL_MAIL", Bottom(-220, 70, 400, 130), Palette.Button, Icons.Back)
            .Does(window.OpenAllMessagesWindow);
        return window.SceneObject;
    }

    /// <summary>
    /// The whole card is a button that opens the letter, with a smaller delete button on it. The
    /// texts stop 150 units short of the right edge, which is the strip that the timer and the
    /// delete button occupy.
    /// </summary>
    static MessageWindowElement AddRow(UiRect list)
    {
        var card = list.AddPanel(Sized(820, RowHeight), Palette.Card).Named("Letter");
        var press = card.SceneObject.Add(new Button { Image = card });
        card.BlocksPointer = true;
        card.AddIcon(Icons.Mail, Left(86, 0, 120));
        var row = card.SceneObject.Add(new MessageWindowElement
        {
            txtHeader = card.AddLabel("", Inset(170, 20, 150, 120), 44, align: TextAlign.Left).FollowsLanguage(),
            txtDescription = card.AddText("", Inset(170, 100, 150, 20), 32, align: TextAlign.Left).FollowsLanguage(),
            txtTimer = card.AddLabel("", TopRight(80, 40, 140, 50), 30, Palette.SoftText).FollowsLanguage(mirrors: false),
            notification = card.AddBadge().SceneObject,
        });
        row.txtHeader.RichText = false;
        row.txtDescription.RichText = false;
        var delete = card.AddIconButton(Icons.Close, Right(76, -30, 100, 104), Palette.Badge).Named("Delete letter");
        delete.Does(row.DeleteAndRefresh);
        // Kept as an object, so the row can show or hide the delete button as a whole.
        row.closeBtn = delete.SceneObject;
        press.Does(row.OpenSingleMessageWindow);
        return row;
    }

    static MessageItems AddSlot(Component row)
    {
        var slot = row.AddTile<MessageItems>(Sized(SlotSize));
        // At once: the window is copied from its template before the frame ends, and would keep the tile's own mark beside the tick.
        slot.mark.DestroyNow();
        // The field has to be pointed at the new tick, as it still refers to the mark just
        // destroyed.
        slot.mark = slot.AddIcon(Icons.Tick, TopRight(24, 24, 64)).SceneObject;
        return slot;
    }
}
