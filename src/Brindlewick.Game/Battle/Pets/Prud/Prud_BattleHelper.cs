namespace Brindlewick.Battle.Pets;

/// <summary>The turtle: a close fighter behind a shield.</summary>
public sealed class Prud_BattleHelper : ABattleHelperUnit
{
    public enum Moves
    {
        Spear = 4,
        Rush = 5,
    }

    const float Reach = 1.5f;

    /// <summary>One shield per stage; none shows until the armour skill has run.</summary>
    public List<SceneObject> Sheilds = [];

    public override float meleeRange => Reach;

    public void Prud_ShowShield() => ShowOnly(Math.Min(data.stars + 1, Sheilds.Count - 1));

    protected override void OnAwake()
    {
        base.OnAwake();
        ShowOnly(-1);
    }

    void ShowOnly(int shield)
    {
        for (var i = 0; i < Sheilds.Count; i++)
            Sheilds[i].SetActive(i == shield);
    }
}
