namespace Brindlewick.Battle.Bosses;

/// <summary>The chase of <see cref="CtulhuBossUnit"/>.</summary>
public class Boss_CtulhuAttackState() : AChasingBossState(firstPick: 1);
