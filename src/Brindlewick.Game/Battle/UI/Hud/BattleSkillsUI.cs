namespace Brindlewick.Battle.UI;

/// <summary>The talent bar, above the energy bar.</summary>
public sealed class BattleSkillsUI : Component;
