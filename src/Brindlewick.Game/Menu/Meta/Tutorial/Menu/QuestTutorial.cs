namespace Brindlewick.Menu.Meta;

/// <summary>A lesson still to be written: it shows nothing and stays the current step, so the lesson waits here.</summary>
public sealed class QuestTutorial : AMenuTutorialStep
{
    public override ATutorialStep Init(ATutorialManager manager)
    {
        LogInit();
        Links.DestroyTutorialObjectsNow();
        return this;
    }

    public override ATutorialStep Finish(ATutorialManager manager)
    {
        LogFinish();
        return this;
    }

    public override void Detach()
    {
    }
}
