/*
 * Plays one scripted scene twice, once with BehaviourTree.ResumeAtLeaf off and once with it on,
 * and compares the two logs line by line. Play builds the trees in a game of its own, steps 90
 * frames and returns what the Probe steps, the run counters and the random source left in the log.
 * Since the switch is static, Play sets it before the game exists and puts it back to true
 * afterwards, even when the scene throws.
 */
using Vacancy.Engine;
using Vacancy.Engine.Behaviours;
using Vacancy.Engine.Scenes;
using static Vacancy.Engine.Behaviours.TreeBuilder;

namespace Vacancy.Tests.Engine;

/// <summary>
/// A tick that goes straight to the step the last one stopped at must run every hook, answer and random draw
/// as a tick that walks down from the root does.
/// </summary>
public class BehaviourTreeResumeTests
{
    sealed class Probe(string name, List<string> log) : ActionStep
    {
        public int Ticks;
        public StepStatus Result = StepStatus.Success;
        public Action<Probe>? During;

        public override void OnStart() => log.Add(name + ":start");
        public override void OnEnd() => log.Add(name + ":end");

        public override StepStatus OnUpdate()
        {
            log.Add(name + ":update");
            During?.Invoke(this);
            // The count falls after the comparison, so Ticks = 2 answers Running twice and gives
            // Result on the third update, leaving -1. During runs earlier and sees the value
            // before it falls.
            return Ticks-- > 0 ? StepStatus.Running : Result;
        }
    }

    sealed class Repeat(Step child, int times) : DecoratorStep(child)
    {
        protected override bool CanExecute() => Runs < times;
    }

    static List<string> Play(bool resume)
    {
        BehaviourTree.ResumeAtLeaf = resume;
        try
        {
            using var game = new ManualGame();
            var log = new List<string>();
            Probe P(string name, int ticks, StepStatus result = StepStatus.Success) => new(name, log) { Ticks = ticks, Result = result };

            // The last step of the first sequence fails, so the selector moves on to the random
            // branch, where the order of the children is drawn.
            var visit = BehaviourTree.Attach(new GameObject("Guest"), Tree("Visit", Selector(
                Sequence(P("arrive", 2), new Repeat(Sequence(P("look", 1), Inverter(P("ask", 0, StepStatus.Failure))), 3),
                    P("refused", 1, StepStatus.Failure)),
                RandomSelector(P("pool", 1, StepStatus.Failure), P("bar", 2), P("gym", 0, StepStatus.Failure)),
                Parallel(P("eat", 2), P("talk", 1)),
                ReturnSuccess(P("leave", 1, StepStatus.Failure)))));

            // One that stops its own tree while it runs, and one that switches its tree off and on again.
            var quitter = P("quit", 3);
            // Sees 3, 2, then 1, so the tree goes off in the third update, while the step is still
            // answering Running.
            quitter.During = p => { if (p.Ticks == 1) p.Owner.Enabled = false; };
            var nap = BehaviourTree.Attach(new GameObject("Napper"), Tree("Nap", Sequence(P("yawn", 1), quitter, P("snore", 2))));
            var restart = P("restart", 2);
            // Sees 2, 1, then 0, so the switch falls in the update that also finishes the step.
            restart.During = p => { if (p.Ticks == 0) { p.Owner.Enabled = false; p.Owner.Enabled = true; } };
            var fidget = BehaviourTree.Attach(new GameObject("Fidget"), Tree("Fidget", Sequence(restart, new Wait { Seconds = 0.1f })));

            for (var frame = 0; frame < 90; frame++)
            {
                log.Add($"frame {frame}");
                if (frame == 20) visit.Enabled = false;
                if (frame == 23) visit.Enabled = true;
                // The nap turns itself off, and this starts it again at frames 0, 17, 34 and so
                // on.
                if (frame % 17 == 0) nap.Enabled = true;
                game.Step(0.02f);
                // The draw comes from the random source the trees use, so one draw too many or too
                // few in a tick shifts the later numbers and shows up here.
                log.Add($"runs {visit.FinishedRuns} {visit.LastResult} {nap.FinishedRuns} {fidget.FinishedRuns} draw {Rand.Range(0, 1000)}");
            }
            return log;
        }
        finally { BehaviourTree.ResumeAtLeaf = true; }
    }

    [Fact]
    public void Resumed_ticks_run_as_walked_ones()
    {
        var walked = Play(resume: false);
        var resumed = Play(resume: true);
        Assert.Equal(walked.Count, resumed.Count);
        for (var i = 0; i < walked.Count; i++) Assert.True(walked[i] == resumed[i], $"line {i}: walked {walked[i]}, resumed {resumed[i]}");
        // Equal logs prove little if the scene never got that far, so these two make sure the
        // random branch and the self-stopping tree were reached.
        Assert.Contains("bar:end", walked);
        Assert.Contains("quit:end", walked);
    }
}
