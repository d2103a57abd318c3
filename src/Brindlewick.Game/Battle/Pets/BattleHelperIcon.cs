/*
 * Drives the pet button through events. Init brings the pet's data and shows the button, Spawned
 * greys it out, and Killed starts the countdown and begins to follow the hero's energy. The button
 * opens only when the countdown is over and the energy covers the cost; a press then loads and
 * places the pet and triggers Spawned, which closes the circle. CanSpawn, CooldownTimer and
 * ActiveHelper carry the state between these steps.
 */
using System.Globalization;

namespace Brindlewick.Battle.Pets;

/// <summary>The HUD's pet button. After the pet's death it counts down, then fills with the energy that a summons costs.</summary>
public sealed class BattleHelperIcon : Component
{
    const int DefaultCost = 100;
    const float InactiveAlpha = 0.3f;

    /// <summary>Seconds that owning a fully grown Mira takes off every pet's cooldown.</summary>
    const int MiraBonus = 10;

    /// <summary>Its fill shows the energy that is missing.</summary>
    public Image Front_FadeImage = null!;

    public Image Back_IconImage = null!;
    public Label CooldownLabel = null!;

    Image Back_Background = null!;
    Button Icon_Button = null!;
    ABattleHelperUnit? ActiveHelper;
    Routine? countdown;
    int deltaCooldown;
    /// <summary>
    /// ActiveHelper is set only by the Spawned event, so this flag covers the frames in which the
    /// pet still loads and a second press would start another.
    /// </summary>
    bool summoning;

    /// <summary>The pet of this battle; none when the hero came alone.</summary>
    public HelperData? Data { get; private set; }

    /// <summary>Seconds until a summons is allowed.</summary>
    public int CooldownTimer { get; private set; } = 30;

    public bool CanSpawn { get; private set; } = true;

    public bool AliveHelper => ActiveHelper != null;

    static PlayerUnit? Hero => GameCore.battle.units.mainPlayerRef;

    public void OnHelperSummon()
    {
        if (!AliveHelper && !summoning && Hero != null && Data != null)
            StartRoutine(Summon(Hero, Data));
    }

    // Not before: the battle clears the bus while its scene is being created. The hero spawns frames later.
    protected override void OnStarted()
    {
        Back_Background = SceneObject.Require<Image>();
        Icon_Button = SceneObject.Require<Button>();
        // Needs the two components fetched just above. InitIcons then hides the whole button, as
        // no pet is known yet; the Init event shows it.
        SetActivity(false, false);
        InitIcons();
        GameCore.events.Subscribe<GameEvents.Helper.Init>(OnHelperInit, true);
        GameCore.events.Subscribe<GameEvents.Helper.Spawned>(OnHelperSpawned, true);
        GameCore.events.Subscribe<GameEvents.Helper.Killed>(OnHelperKilled, true);
    }

    protected override void OnDestroyed()
    {
        GameCore.events.Unsubscribe<GameEvents.Helper.Init>(OnHelperInit);
        GameCore.events.Unsubscribe<GameEvents.Helper.Spawned>(OnHelperSpawned);
        GameCore.events.Unsubscribe<GameEvents.Helper.Killed>(OnHelperKilled);
        // Still subscribed if the button goes while the pet is dead.
        GameCore.events.Unsubscribe<GameEvents.Player.EnergyChanged>(CheckHelperEnergy);
    }

    void OnHelperInit(GameEvents.Helper.Init e)
    {
        Data = e.data;
        deltaCooldown = PetProgress.FullyGrown().Any(pet => pet.id == UnitID.player_helper_mira) ? MiraBonus : 0;
        CanSpawn = false;
        ActiveHelper = null;
        InitIcons();
    }

    void OnHelperSpawned(GameEvents.Helper.Spawned e)
    {
        ActiveHelper = e.helper;
        // While the pet lives, energy does not move the fill, which the next call sets to full
        // until the pet's death.
        GameCore.events.Unsubscribe<GameEvents.Player.EnergyChanged>(CheckHelperEnergy);
        SetActivity(false, true);
    }

    void OnHelperKilled(GameEvents.Helper.Killed e)
    {
        // A boost platform's pet may die too, in a run without a pet or while the hero's own still lives.
        if (Data == null || (AliveHelper && ActiveHelper != e.helper))
            return;

        ActiveHelper = null;
        GameCore.events.Subscribe<GameEvents.Player.EnergyChanged>(CheckHelperEnergy, true);
        CooldownTimer = Data.helperCooldown - deltaCooldown;
        // A countdown still running would take seconds off the same timer alongside the new one.
        StopRoutine(countdown);
        countdown = StartRoutine(HelperCooldown());
        CheckHeroEnergy();
    }

    void InitIcons()
    {
        SceneObject.SetActive(Data != null);
        CooldownLabel.SceneObject.SetActive(false);
        Front_FadeImage.SceneObject.SetActive(true);
        Back_IconImage.SceneObject.SetActive(true);
        Back_IconImage.Sprite = Data?.icon;
        Front_FadeImage.FillAmount = 0;
    }

    IEnumerator HelperCooldown()
    {
        CooldownLabel.SceneObject.SetActive(true);
        for (; CooldownTimer > 0; CooldownTimer--)
        {
            CooldownLabel.Text = CooldownTimer.ToString(CultureInfo.InvariantCulture);
            yield return UtilsManager.yields.WaitFor(1);
        }

        CooldownLabel.SceneObject.SetActive(false);
        // The energy may have filled up during the countdown, when SetActivity refused to open the
        // button, and no further change may come to ask again.
        CheckHeroEnergy();
    }

    void CheckHeroEnergy()
    {
        if (Hero != null && !AliveHelper)
            ShowEnergy(Hero.EnergyLevel);
    }

    void CheckHelperEnergy(GameEvents.Player.EnergyChanged e) => ShowEnergy(e.currentEnergy);

    void ShowEnergy(float energy)
    {
        // A cost below 1, or no pet, counts as 100. Energy 30 of 120 gives a share of 0.25 and a
        // fill of 0.75; energy beyond the cost leaves the fill at 0.
        var share = energy / (Data is { energyCost: >= 1 } ? Data.energyCost : DefaultCost);
        Front_FadeImage.FillAmount = Maths.Clamp01(1 - share);
        if (share >= 1 != CanSpawn)
            SetActivity(share >= 1, false);
    }

    void SetActivity(bool active, bool fade)
    {
        // Closing the button is not held back by the countdown. A refused opening leaves CanSpawn
        // false, so the next ShowEnergy with enough energy tries again.
        if (active && CooldownTimer > 0)
            return;

        var alpha = active ? 1 : InactiveAlpha;
        Back_IconImage.Color = Back_Background.Color = Color.White.WithAlpha(alpha);
        Front_FadeImage.Color = Color.Black.WithAlpha(alpha);
        Back_Background.BlocksPointer = Icon_Button.Interactable = CanSpawn = active;
        if (fade)
            Front_FadeImage.FillAmount = 1;
    }

    IEnumerator Summon(PlayerUnit hero, HelperData pet)
    {
        var room = GameCore.battle.map.CurrentMap;
        // Chosen before the wait, so the pet appears beside the cell where the hero stood at the
        // press.
        var place = room.MapGridToWorldCoords(room.GetCellBeside(hero.mapCell).position);
        var loading = pet.BattleUnit;
        summoning = true;
        while (!loading.IsCompleted)
            yield return null;

        // No yield follows, so no press can slip in between this and the Spawned event, whose
        // handler sets ActiveHelper.
        summoning = false;
        var unit = UtilsManager.objects.GetOrCreateObject<ABattleHelperUnit>(loading.Result);
        unit.SceneObject.Position = place;
        unit.InitHelper(loading.Result, pet);
        hero.Energy = hero.EnergyLevel - pet.energyCost;
        GameCore.events.Trigger(new GameEvents.Helper.Spawned { data = pet, helper = unit });
    }
}
