namespace Twinfire.Engine.Navigation;

/// <summary>An agent, and where on the ground it stood when the step's walking began.</summary>
internal readonly record struct Walker(NavigationAgent Agent, Vector3 Position);

/// <summary>Walks the agents that have a destination. Only they give way: a player is never pushed about.</summary>
internal sealed class CrowdSystem : WorldSystem
{
    private readonly List<Walker> crowd = [];

    public override StepPhase Phase => StepPhase.Movement;

    protected internal override void Step()
    {
        var seconds = World.Clock.Delta;
        var walls = World.Find<Navigator>()?.Grid.Walls;
        crowd.Clear();

        foreach (var agent in World.All<NavigationAgent>())
        {
            if (agent.TakesRoom)
            {
                crowd.Add(new Walker(agent, agent.Object.Position.Flat()));
            }
        }

        for (var i = 0; i < crowd.Count && seconds > 0; i++)
        {
            if (crowd[i].Agent.HasPath)
            {
                crowd[i].Agent.Walk(seconds, crowd, i, walls);
            }
        }
    }
}
