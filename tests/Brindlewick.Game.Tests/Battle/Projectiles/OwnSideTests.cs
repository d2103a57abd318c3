using Brindlewick.Content;

namespace Brindlewick.Game.Tests.Battle;

/// <summary>Shots pass the bodies of their own side unheard, and only there.</summary>
public class OwnSideTests : ArenaTest
{
    public static TheoryData<string> Kinds => [.. Crowd.Keys];

    static readonly Dictionary<string, Func<SceneObject>> Crowd = new()
    {
        ["deckhand"] = () => Deckhand.Template,
        ["lookout"] = () => Content.Lookout.Template,
        ["jellyfish"] = () => Jellyfish.Template,
        ["anglerfish"] = () => Anglerfish.Template,
        ["tide priest"] = () => TidePriest.Template,
        ["pearl clam"] = () => PearlClam.Template,
        ["blowfish"] = () => Blowfish.Template,
        ["octopus"] = () => Octopus.Template,
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_hailstone_passes_a_creature_of_its_own_side_unheard_and_hits_it_from_the_other(string kind)
    {
        Assert.True(Physics.SparesOwnSide);
        var owner = Arena.Toughen(Arena.Spawn<Soldier>(Deckhand.Template, -4, 8));
        var target = Arena.Toughen(Arena.Spawn<Soldier>(Crowd[kind](), 0, 8));
        // Still, so that the target's own shots, which leave it, are not counted.
        owner.StopAI();
        target.StopAI();
        var witness = target.SceneObject.Add<Witness>();
        SceneObject[] hail = [Shots.Straight("Hailstone"), Shots.Weaving("Weaving hailstone"), Shots.Braking("Braking hailstone")];

        // Told of every body, the witness hears each shot pass, which shows that the shots do fly through the target; spared,
        // it hears none of them.
        foreach (var spares in (bool[])[false, true])
        {
            Physics.SparesOwnSide = spares;
            foreach (var shot in hail)
            {
                var before = witness.Heard;
                Arena.Fire(shot, owner, target.position - owner.position);
                Arena.Game.Run(1);
                Assert.Equal((shot.Name, !spares), (shot.Name, witness.Heard > before));
            }
        }

        Assert.Equal(0f, Lost(target));

        var heard = witness.Heard;
        Arena.Fire(hail[0], Player, target.position - Player.position);
        Arena.Game.Run(2);
        Assert.Equal(heard + 1, witness.Heard);
        Assert.True(Lost(target) > 0);
    }

    /// <summary>
    /// A unit may come in inside a contact, as a split's clones or a pet from a platform do, and hook its skills there, where a hit
    /// told later in the same step could already use them: none of those skills may change sides, or the sparing of shots would
    /// have to stop a step before it came.
    /// </summary>
    [Fact]
    public void No_unit_brings_in_a_skill_that_changes_sides()
    {
        var brought = Roster.Units
            .SelectMany(template => (ASkill?[])
            [
                .. template.Get<SkillComponent>()?.DefaultSkills ?? [],
                template.Get<AuraUnit>()?.auraSkill,
                template.Get<ChickenGrillUnit>()?.auraSkill,
            ])
            .Concat(Roster.Listed<HelperSkillPassive>().Select(gift => (gift.passiveSkill as ShamanPerkSkill)?.skillForHelper))
            .OfType<ASkill>()
            .ToList();

        Assert.Contains(ElementSkills.Ember, brought);
        Assert.DoesNotContain(brought, skill => skill.ChangesSides);
        Assert.True(ElementSkills.Charm.ChangesSides);
    }

    /// <summary>
    /// Either, once a shot has passed a living soldier of its own side by, comes too late: that pair would begin when it is seen. After
    /// the soldiers that were passed are dead, when skills are given, it is in time, though another that no shot passed still stands,
    /// as a chest does in a cleared room.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_change_of_sides_or_a_skill_for_one_after_shots_passed_soldiers_of_their_own_side_is_reported_while_they_live(bool change, bool alive)
    {
        var owner = Arena.Toughen(Arena.Spawn<Soldier>(Deckhand.Template, -4, 8));
        var bystander = Arena.Toughen(Arena.Spawn<Soldier>(Deckhand.Template, 0, 8));
        var onlooker = Arena.Toughen(Arena.Spawn<Soldier>(Deckhand.Template, -4, 14));
        owner.StopAI();
        bystander.StopAI();
        onlooker.StopAI();
        Arena.Fire(Shots.Straight("Hailstone"), owner, bystander.position - owner.position);
        Arena.Game.Run(1);
        Assert.True(Physics.HasSpared);
        if (!alive)
        {
            owner.Destroy();
            bystander.Destroy();
        }

        // What the hero's shot meets first: a soldier that changes sides, or a post that gives him the charm.
        var charm = ConfigManager.dataBase.AllBattleSkills.First(skill => skill.ChangesSides);
        SceneObject host;
        if (change)
        {
            var target = Arena.Toughen(Arena.Spawn<Soldier>(Deckhand.Template, 4, 12));
            target.StopAI();
            host = target.SceneObject;
            host.Add(new Changer(() => target.SetNewTeam(Team.Player)));
        }
        else
        {
            host = new SceneObject("post") { Position = Player.position + new Vector3(4, 0, 4) + Vector3.UnitY };
            host.Add(new SphereCollider { IsTrigger = true, Radius = 1 });
            host.Add(new Changer(() => charm.Init(Player)));
        }

        if (alive)
            Arena.Game.ExpectReport("after shots had passed soldiers of their own side unseen");

        Arena.Fire(Shots.Straight("Hailstone"), Player, host.Position.Flat - Player.position);
        Arena.Game.Run(2);

        Assert.Equal((change ? 0 : 1, alive ? 1 : 0, false), (Player.skills.SkillsCount(charm), Arena.Game.Reports.Count, Physics.SparesOwnSide));
    }

    /// <summary>Does something at the first shot that enters, as a pick-up or a hit would.</summary>
    sealed class Changer(Action act) : Component
    {
        bool done;

        protected override void OnTriggerEntered(Collider other)
        {
            if (done || other.Get<ABullet>() == null)
                return;

            done = true;
            act();
        }
    }

    /// <summary>Stands for a listener that ignores its own side's shots, and counts those that it is told of all the same.</summary>
    [DeafToOwnSide]
    sealed class Witness : Component
    {
        public int Heard { get; private set; }

        protected override void OnTriggerEntered(Collider other)
        {
            if (other.Get<ABullet>() != null)
                Heard++;
        }
    }
}
