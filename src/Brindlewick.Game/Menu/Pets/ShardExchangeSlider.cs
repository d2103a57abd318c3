/*
 * Lets the player pick a number of shards and trades them for dust. Init sets the range and texts
 * for one stack and its store row, ChangeValueSlider rewrites the texts as the choice moves, and
 * Exchange reads the slider, moves the goods through the storage and hands control back to the
 * store window. Init has to come first: without a stack Exchange returns at once, and without a
 * row the rate counts as 0.
 */
namespace Brindlewick.Menu.Helpers;

/// <summary>Chooses how many of a pet's shards turn into dust, at that pet's rate.</summary>
public sealed class ShardExchangeSlider : Component
{
    /// <summary>Canvas units that the tip and its pointer move per character of the chosen number, near the slider's ends.</summary>
    const float ShiftPerCharacter = 20;

    public Slider slider = null!;
    public Image iconShard = null!;
    public Image iconShardSlider = null!;
    public Label txtMaxCoins = null!;
    public Label txtAverageCoins = null!;
    public Label txtMinCoins = null!;
    public Label txtDust = null!;
    public UiRect pointer = null!;
    public UiRect coinsTip = null!;
    public MaterialItemData? hasMat;
    public ShardStoreItem? localShardConfig;
    public Button exButton = null!;
    public ShardsStoreWindow storeWindow = null!;

    float Rate => localShardConfig?.modifierTrade ?? 0;

    public void Init(MaterialItemData mats, ShardStoreItem shardStoreItem)
    {
        localShardConfig = shardStoreItem;
        iconShard.Sprite = iconShardSlider.Sprite = mats.itemImage;
        int count = mats.count;
        float min, max;
        if (shardStoreItem.modifierTrade >= 1)
        {
            (min, max) = (1, count);
        }
        else
        {
            // Below one dust per shard, the least choice is what makes a single dust, and integer
            // division drops an odd last shard: at rate 0.5 with 7 shards the range is 2 to 6.
            min = 1 / shardStoreItem.modifierTrade;
            max = count / 2 * 2;
        }

        slider.WholeNumbers = true;
        slider.Min = min;
        slider.Max = max;
        slider.SetSilently(max * 0.5f);
        txtMaxCoins.Text = $"{max}";
        txtAverageCoins.Text = $"{slider.Value}";
        txtMinCoins.Text = $"{min}";
        txtDust.Text = $"{(int)(slider.Value * shardStoreItem.modifierTrade)}";
        hasMat = mats;
    }

    public void ChangeValueSlider()
    {
        int v = (int)slider.Value;
        if (Rate < 1)
        {
            // Snaps the choice to an even number, with halves going to the even neighbour: 7 gives
            // 3.5, then 4, then 8, while 5 gives 2.5, then 2, then 4.
            v = (int)Math.Round(slider.Value * 0.5f, MidpointRounding.ToEven) * 2;
            slider.SetSilently(v);
        }

        txtAverageCoins.Text = $"{v}";
        txtDust.Text = $"{(int)(slider.Value * Rate)}";
        int length = txtAverageCoins.Text.Length;
        float tip = 0, point = 0;
        if (slider.Value >= 0.8f * slider.Max)
            (tip, point) = (-ShiftPerCharacter * length, ShiftPerCharacter * length);
        else if (slider.Value <= 1.5f * slider.Min)
            (tip, point) = (ShiftPerCharacter * length + 10, -(ShiftPerCharacter * length + 10));

        // The tip and its pointer shift by equal amounts in opposite directions: three characters
        // near the upper end give -60 and 60, one near the lower end gives 30 and -30.
        coinsTip.AnchoredPosition = coinsTip.AnchoredPosition with { X = tip };
        pointer.AnchoredPosition = pointer.AnchoredPosition with { X = point };
    }

    /// <summary>
    /// Turns the chosen shards into dust. A choice that would give no dust, or more shards than are stored, changes nothing.
    /// </summary>
    public void Exchange()
    {
        var dustKind = ConfigManager.dataBase.GetItem(Constants.Items.Drop.Shard_Dust, ItemType.Simple);
        if (hasMat == null || dustKind is not MaterialItemData definition)
            return;

        int shards = (int)slider.Value;
        int gained = (int)(slider.Value * Rate);
        // The stored count is looked up anew, as it may differ from the one that set the range.
        if (shards < 1 || gained < 1 || shards > PetGoods.ShardsOf(hasMat))
            return;

        var dust = (MaterialItemData)definition.Duplicate();
        dust.count = gained;
        var storage = MenuCore.storage;
        storage.RemoveMaterials(hasMat, shards);
        storage.AddToStorage(dust);
        storage.UpdateStorage();
        // 30 dust asks for 5 pictures; from 140 dust on, the spawner's own limit of 16 decides.
        MenuCore.effects.ShowCustomEffect(dust.itemImage, exButton.SceneObject.Position, Math.Min(gained / 10 + 2, 50));
        storeWindow.OpenAfterDismantle();
    }
}
