namespace Brindlewick.Battle.Skills;

/// <summary>A skill that acts through the hooks of its owner's host.</summary>
public abstract class AActiveSkill : ASkill
{
    public override void Init(AUnit owner)
    {
    }
}

/// <summary>A skill that changes stats once with every pick.</summary>
public abstract class ACustomStatSkill : ASkill
{
    public override void Init(AUnit owner)
    {
    }
}

/// <summary>Marks a skill that the skills data file is meant to tune.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EditableSkillAttribute : Attribute;

/// <summary>Marks a field that the skills data file is meant to tune. Its name is part of that file's format.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SkillParamAttribute : Attribute;
