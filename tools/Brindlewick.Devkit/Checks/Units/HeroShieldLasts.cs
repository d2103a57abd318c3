namespace Brindlewick.Devkit;

/// <summary>The pause between two hits is all that the hero's shield rests on.</summary>
public sealed class HeroShieldLasts : RuleForEach<PlayerUnit>
{
    protected override IEnumerable<string> Mistakes(PlayerUnit hero) =>
        hero.takeDamageDelay > Time.Step ? [] : ["takeDamageDelay must exceed a frame"];
}
