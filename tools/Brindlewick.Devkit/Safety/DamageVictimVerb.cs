using System.Text.Json;
using static Brindlewick.Constants.System;

namespace Brindlewick.Devkit;

/// <summary>The process that <see cref="DamageVerb"/> starts: the game in its window, which says what it found and closes.</summary>
public sealed class DamageVictimVerb : IVerb
{
    public const string Word = "damage-victim";

    public string Name => Word;
    public string Usage => "--data-dir DIR";
    public string Summary => "For the damage verb: starts the game, prints what the player holds once the owed grants are in, and closes.";

    public void Run(Arguments arguments, Report report)
    {
        // The input ends when the process that waits for this one is gone.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        DesktopGame.Run(arguments.Text("--data-dir"), host => Runtime.State<Visitor>().Begin(host, report, orphaned));
    }

    /// <summary>Waits for the first scene and the grants that the saved queue owes, then prints a <see cref="Visit"/> and quits.</summary>
    sealed class Visitor : IFrameSystem
    {
        /// <summary>Frames that a start may take to send what it owes, once it has come to its first scene.</summary>
        const int Patience = 20 * Time.StepsPerSecond;

        GameHost host = null!;
        Report report = null!;
        Task orphaned = null!;
        int waited;
        bool told;

        public FramePhase Phase => FramePhase.Layout;

        public void Begin(GameHost game, Report output, Task end) => (host, report, orphaned) = (game, output, end);

        public void Step()
        {
            if (orphaned.IsCompleted)
                Platform.RequestQuit();

            bool arrived = (Scene)Scenes.ActiveIndex != Scene.Load && !GameCore.transition.IsLoading;
            if (told || !arrived || (Owed() > 0 && ++waited < Patience))
                return;

            var progress = GameCore.db.userData.Progress;
            bool tutorial = (Scene)Scenes.ActiveIndex == Scene.Battle && !progress.BattleTutorial_Finished;
            string notice = UtilsManager.locales[ParseRepo.DamagedNotice];
            bool damageTold = Scenes.FindAll<Label>().Any(label => label.Text == notice);
            report.Say(JsonSerializer.Serialize(new Visit(GameCore.db.remote.UserID!, tutorial, Owed(), Holdings.Read(host.Server!, false), damageTold)));
            told = true;
            Platform.RequestQuit();
        }

        static int Owed()
        {
            var calls = ParseRequestManager.Get();
            return calls.InWork.Concat(calls.Failed).Count(call => call.method == ParseRequestManager.FUNC_M_ADD_CUR);
        }
    }
}
