namespace Twinfire.Services.Rooms;

public sealed partial class RoomClient
{
    /// <summary>The most that a quiet spell saves up, in sendings.</summary>
    private const float MaxCredit = 2;

    private float packetCredit;
    private float poseCredit;

    /// <summary>The most packets that this client sends in a second.</summary>
    public int SendRate { get; set; } = 20;

    /// <summary>How often in a second this client sends the poses of the objects that it drives.</summary>
    public int PoseRate { get; set; } = 15;

    public bool IsHolding { get; private set; }

    /// <summary>
    /// Keeps what arrives waiting until the next scene is there, with the views that it is meant for.
    /// </summary>
    public void HoldUntilNextScene()
    {
        IsHolding = true;
        World.Scenes.Loaded -= Release;
        World.Scenes.Loaded += Release;
    }

    protected override void Step()
    {
        ForgetDeadJudge();

        if (link is not { } current)
        {
            return;
        }

        // Read first: whatever came before the line broke is still delivered.
        var wasBroken = current.IsBroken;

        // A handler may hold the traffic, or hang up.
        while (link == current && !IsHolding && current.TryReceive(out var message))
        {
            Guard.Run((Client: this, Message: message), static each => each.Client.Take(each.Message));
        }

        while (current.TryReceivePose(out var pose))
        {
            if (IsInRoom && !IsHolding)
            {
                FindView(pose.View)?.Receive(pose);
            }
        }

        if (wasBroken && link == current && !IsHolding)
        {
            LoseConnection();
        }
    }

    private static float Earn(float credit, int rate) => Math.Min(MaxCredit, credit + (rate * World.StepLength));

    private void Release(string scene) => IsHolding = false;

    private void Take(RoomEvent message)
    {
        if (Room is { } room)
        {
            TakeRoomEvent(room, message);
        }
        else
        {
            TakeLobbyEvent(message);
        }
    }

    private void SendGathered()
    {
        packetCredit = Earn(packetCredit, SendRate);
        poseCredit = Earn(poseCredit, PoseRate);

        if (!IsOnline || packetCredit < 1)
        {
            return;
        }

        if (poseCredit >= 1 && IsInRoom)
        {
            poseCredit--;
            GatherPoses();
        }

        if (link!.Flush())
        {
            packetCredit--;
        }
    }

    private void GatherPoses()
    {
        foreach (var view in views.Values)
        {
            if (view is { StreamsPose: true, IsMine: true, IsRunning: true })
            {
                link!.Send(ViewPose.Of(view.Number, view.Object.Position, view.Object.Rotation));
            }
        }
    }

    /// <summary>
    /// Sends at the end of the step, so that what the player did leaves in the step in which it was done.
    /// </summary>
    private sealed class Sending : WorldSystem
    {
        public override StepPhase Phase => StepPhase.Presentation;

        protected override void Step() => World.System<RoomClient>().SendGathered();
    }
}
