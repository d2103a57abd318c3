namespace Brindlewick.Battle.Bosses;

/// <summary>The chase of <see cref="SkeletonBossUnit"/>.</summary>
public class Boss_SkeletonAttackState() : AChasingBossState(firstPick: 2);
