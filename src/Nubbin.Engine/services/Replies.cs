namespace Nubbin.Engine;

/// <summary>Answers from services, handed to the game at the start of the next tick.</summary>
internal sealed class Replies : WorldSystem
{
    private readonly Queue<Action> waiting = [];

    public override TickPhase Phase => TickPhase.Input;

    public static void Send(Action reply) => World.Current.Get<Replies>().waiting.Enqueue(reply);

    public override void Tick()
    {
        for (var due = waiting.Count; due > 0; due--)
        {
            waiting.Dequeue()();
        }
    }
}
