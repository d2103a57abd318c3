/*
 * Draws three gallery pictures: a poster of models with a block of item slots, a contact sheet of
 * motions, and a mock map screen. Each drawing method gets its canvas from Backdrop, which calls
 * Stage before creating it, then fills the canvas and ends with Snap. Backdrop also serves other
 * gallery pages, so a change to it alters their pictures too. The texts and counts on the mock
 * screen are fixed and read no game state.
 */
using static Brindlewick.Content.Place;

namespace Brindlewick.Devkit;

/// <summary>The first models side by side, and the stock motions frame by frame.</summary>
public sealed class CastPage : IGalleryPage
{
    const int Frames = 7;

    public IEnumerable<GalleryEntry> Entries => [new("kits/cast", ShowCast), new("kits/moves", ShowMoves), new("kits/island", ShowIsland)];

    /// <summary>
    /// The array is built anew on each read. ShowMoves picks from it by row, so adding or
    /// reordering models also changes which one performs each motion.
    /// </summary>
    internal static Model[] Enemies =>
    [
        Model.Of<DeckhandModel>(), Model.Of<AnglerfishModel>(), Model.Of<JellyfishModel>(), Model.Of<OctopusModel>(),
        Model.Of<BlowfishModel>(), Model.Of<ClamModel>(), Model.Of<CrabModel>(), Model.Of<TidePriestModel>(), Model.Of<LookoutModel>(),
    ];

    internal static Canvas Backdrop(Studio studio)
    {
        studio.Stage();
        var canvas = Canvas.Create("Sheet");
        canvas.AddImage(Skins.Sea, Fill());
        return canvas;
    }

    static void ShowCast(Studio studio)
    {
        var sheet = Backdrop(studio);
        sheet.AddLabel("Sunken City", Top(0, 68, 900, 100), 68, Palette.Title);
        AddCard(sheet, Model.Of<DiverModel>(), TopLeft(226, 448, 412, 632), Palette.Card);
        AddCard(sheet, Model.Of<OldBelfryModel>(), TopRight(326, 448, 612, 632), 0x5A3A9E)
            .AddTag("BOSS", TopLeft(90, 52, 132, 56), Palette.Badge);

        var grid = sheet.AddGrid(Inset(top: 784), 248, 376);
        foreach (var model in Enemies)
            AddCard(grid, model, Sized(248, 376), 0x3AA8B4);

        Model[] things = [WeaponModels.Harpoon(), WeaponModels.Bow(), WeaponModels.Slingshot(), WeaponModels.Staff(), WeaponModels.Gun(),
            PickupModels.Chest()];
        var slots = sheet.AddGrid(BottomRight(400, 404, 640, 376), 180, 180);
        // The index doubles as the slot's rank, so the six things show ranks 0 to 5 in the order
        // of the array.
        foreach (var (rank, thing) in things.Index())
            slots.AddItemSlot(Sized(180), Picture.Portrait(thing, yaw: 140), rank);

        studio.Snap();
    }

    static Image AddCard(Component parent, Model model, Place place, int colour)
    {
        var card = parent.AddPanel(place, colour);
        card.AddGlow(Fill(), 0x80E0D0, .4);
        card.AddModel(model, Inset(12, 16, 12, 70));
        // The width follows the card, so the helper suits both sizes of card: one 248 wide gets a
        // label of 228.
        card.AddLabel(model.Name.Replace("Model", ""), Bottom(0, 44, card.Rect.Width - 20, 48), 32);
        return card;
    }

    static void ShowMoves(Studio studio)
    {
        Motion[] motions =
        [
            Moves.Run(), Moves.Attack(), Moves.Lunge(), Moves.Slam(), Moves.Cast(), Moves.Spin(), Moves.Jump(), Moves.Dig(), Moves.Roll(),
            Moves.Die(), Moves.Collapse(),
        ];
        var sheet = Backdrop(studio);
        foreach (var (row, motion) in motions.Index())
        {
            // There are eleven motions and nine enemies, so rows 9 and 10 wrap round to the
            // deckhand and the anglerfish.
            var model = Enemies[row % Enemies.Length];
            sheet.AddLabel(motion.Name, TopLeft(80, 40 + row * 192, 150, 40));
            for (int frame = 0; frame < Frames; frame++)
            {
                var root = sheet.AddModel(model, TopLeft(110 + frame * 145, 130 + row * 192, 130), yaw: 130);
                // Samples the middle of each of seven equal slices: frame 0 at about .07, frame 3
                // at .5 and frame 6 at about .93. The exact ends are left out, so a looping motion
                // does not show one pose twice.
                root.Require<Animator>().Controller = new AnimatorController(Held(motion.ToState(model).Clip, (frame + .5f) / Frames));
            }
        }

        studio.Snap(afterFrames: 2);
    }

    static AnimatorState Held(AnimationClip clip, float played)
    {
        // Each new track ignores the time it is asked for and samples the old one at the fixed
        // share, so the pose holds still however many frames run before the picture.
        var tracks = clip.Tracks.Select(track => new ClipTrack(track.Part, _ => track.Sample(played)));
        return new AnimatorState(new AnimationClip(clip.Name, 1) { Tracks = [.. tracks] }) { Blend = 0 };
    }

    static void ShowIsland(Studio studio)
    {
        var page = Backdrop(studio);
        page.AddGlow(At(0, 80, 1400), 0x90F8E8);
        page.AddImage(Picture.Of(Model.Of<SunkenCityIslandModel>(), ModelView.Map), At(0, 40, 1080, 1300));
        page.AddTag("WORLD 1", Top(0, 222, 208, 60));
        page.AddLabel("Sunken City", Top(0, 310, 900, 120), 92, Palette.Title);
        page.AddBar(Top(0, 416, 420, 48), share: .6).AddLabel("Room 18 / 30", Fill());
        // Centres the three counters, with offsets of -300, 0 and 300.
        foreach (var (index, icon) in new[] { Icons.Bolt, Icons.Coin, Icons.Gem }.Index())
            page.AddCounter(icon, "8,450", Top(index * 300 - 300, 70, 230, 64));

        page.AddIconButton(Icons.Gift, TopLeft(94, 540, 132), text: "Daily").AddBadge();
        page.AddIconButton(Icons.Cup, TopRight(94, 540, 132), text: "Trials");
        page.AddButton("PLAY", Bottom(0, 380, 576, 216), Palette.Action);
        studio.Snap();
    }
}
