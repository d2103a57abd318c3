using System.Text.Json;
using static Brindlewick.Constants.System;

namespace Brindlewick.Devkit;

/// <summary>The process that <see cref="CrashVerb"/> kills: the game in its window with a busy player, printing what he holds.</summary>
public sealed class CrashVictimVerb : IVerb
{
    public const string Word = "crash-victim";

    public string Name => Word;
    public string Usage => "--data-dir DIR";
    public string Summary => "For the crash verb: plays and spends in the real window until it is killed.";

    public void Run(Arguments arguments, Report report)
    {
        // The input ends when the process that was to kill this one is gone.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        DesktopGame.Run(arguments.Text("--data-dir"), host => Runtime.State<BusyPlayer>().Begin(host, report, orphaned));
    }

    /// <summary>Plays runs of a few rooms with a strong hero, and is given more to spend whenever he has run out.</summary>
    sealed class BusyPlayer : IFrameSystem
    {
        const float ExtraDamage = 2000;
        const int MostRooms = 3;

        GameHost host = null!;
        Report report = null!;
        Task orphaned = null!;
        Autoplayer? fighter;
        MenuPlayer? shopper;
        bool arrived;
        bool supplied;

        public FramePhase Phase => FramePhase.Layout;

        public void Begin(GameHost game, Report output, Task end)
        {
            (host, report, orphaned) = (game, output, end);
            host.Server!.Received = NoteGrant;
        }

        public void Step()
        {
            if (orphaned.IsCompleted)
                Platform.RequestQuit();

            var scene = (Scene)Scenes.ActiveIndex;

            // The first scene is what unpacks the saved gear.
            arrived |= scene != Scene.Load && !GameCore.transition.IsLoading;
            if (!arrived)
                return;

            bool paying = scene == Scene.Menu && MenuCore.level.IsBlocked;
            report.Say(JsonSerializer.Serialize(Holdings.Read(host.Server!, paying)));
            if (GameCore.transition.IsLoading)
                (fighter, shopper, supplied) = (null, null, false);
            else if (scene == Scene.Battle)
                Fight();
            else
                Shop();
        }

        /// <summary>
        /// Also while loading: a grant sent again there keeps its id, which the audit knows, but a spend of an earlier life that
        /// turns out to have been taken is given back there for the first time.
        /// </summary>
        void NoteGrant(string function, string body, string? requestId)
        {
            if (function == ParseRequestManager.FUNC_M_ADD_CUR)
                report.Say(JsonSerializer.Serialize(Grant.Read(requestId!, body)));
        }

        void Fight()
        {
            if (fighter == null && Battlefield.Units.mainPlayerRef is { } hero && hero != null)
            {
                hero.stats.AddStat(new StatParam(Stats.Damage, ExtraDamage), 0);
                int last = Random.Shared.Next(MostRooms + 1);
                fighter = new Autoplayer(new PlayStyle { LeavesAfter = last, Deals = false }, Random.Shared.Next());
            }

            fighter?.Act();
        }

        void Shop()
        {
            shopper ??= new MenuPlayer();
            shopper.Act();
            if (!shopper.IsIdle)
                return;

            if (!supplied)
                MenuArrangements.GiveAllowance();

            (shopper, supplied) = (new MenuPlayer { Travels = true }, true);
        }
    }
}
