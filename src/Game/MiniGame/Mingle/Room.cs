/*
 * Keeps the list of actors inside a room and shows it as a count against the round's group size.
 * Trigger events add and remove members, and each change also moves the actor out of or into
 * MingleController's set of those outside. A round's start sets the size and empties the list, the
 * seek's start opens the door and its end closes it. Bots take their stand points from a queue.
 */
using MLib;

namespace MiniGame.Mingle;

/// <summary>Counts the actors in the trigger on its node, and opens its door for the seek.</summary>
public sealed class Room : Component, ITriggerListener
{
    public required SOIntChannel startRoundChannel;
    public required SOFloatChannel startSeekChannel;
    public required SOVoidChannel endSeekChannel;
    public required Door door;
    public required Label tmpCountMember;

    /// <summary>Where bots stand.</summary>
    public required IReadOnlyList<Node> stableSlots;

    private readonly List<IActorMingle> curMembers = [];
    private Queue<Node> queueSlots = [];

    public Door Door => door;
    public IReadOnlyList<IActorMingle> CurMembers => curMembers;
    public int memberCount => curMembers.Count;
    public int targetMember { get; private set; }

    /// <summary>Every reading gives the next stand point in turn.</summary>
    public Vector3 GetPointInside
    {
        get
        {
            // The slot goes back to the end, so with three slots the fourth reading gives the
            // first again. An empty queue throws, so a room needs at least one.
            var slot = queueSlots.Dequeue();
            queueSlots.Enqueue(slot);
            return slot.Position;
        }
    }

    /// <summary>
    /// Exact: with a group size of 3, both 2 and 4 members fail.
    /// </summary>
    public bool IsValid() => memberCount == targetMember;

    public void OpenDoor() => door.Open();

    public void CloseDoor() => door.Close();

    public void AddMember(IActorMingle actor)
    {
        curMembers.Add(actor);
        // List and set must change together, or an actor inside would still be shot as outside.
        MingleController.Context!.UnregisterActorOutside(actor);
        WriteCount();
    }

    public void RemoveMember(IActorMingle actor)
    {
        curMembers.Remove(actor);
        // A bot that leaves by dying is turned away there.
        MingleController.Context!.RegisterActorOutside(actor);
        WriteCount();
    }

    public void OnTriggerEnter(Collider other)
    {
        // Colliders that are not actors are ignored.
        if (ActorOf(other) is not { } actor)
            return;
        AddMember(actor);
        actor.OnComeInRoom(this, true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (ActorOf(other) is not { } actor)
            return;
        RemoveMember(actor);
        actor.OnComeInRoom(this, false);
    }

    /// <summary>
    /// Filled before any bot asks for a point; the list itself is not changed by the turns.
    /// </summary>
    protected override void Awake() => queueSlots = new Queue<Node>(stableSlots);

    protected override void OnEnable()
    {
        startRoundChannel.Register(OnStartRound);
        startSeekChannel.Register(OnStartSeek);
        endSeekChannel.Register(door.Close);
    }

    protected override void Start() => tmpCountMember.Deactive();

    protected override void OnDisable()
    {
        startRoundChannel.Unregister(OnStartRound);
        startSeekChannel.Unregister(OnStartSeek);
        // A new delegate, but equal to the registered one as long as door is the same object.
        endSeekChannel.Unregister(door.Close);
    }

    private static IActorMingle? ActorOf(Collider collider) =>
        collider.Node.Tag == Tags.Actor ? collider.Node.Get<IActorMingle>() : null;

    private void OnStartRound(int groupSize)
    {
        targetMember = groupSize;
        // Cleared without registering anyone outside; the actors do that themselves when they
        // respawn.
        curMembers.Clear();
        tmpCountMember.Deactive();
    }

    private void OnStartSeek(float duration)
    {
        tmpCountMember.Active();
        // Written anew, since the label may still hold the last round's text.
        WriteCount();
        door.Open();
    }

    /// <summary>
    /// Two inside with a group size of 3 reads 2/3.
    /// </summary>
    private void WriteCount() => tmpCountMember.Text = $"{memberCount}/{targetMember}";
}
