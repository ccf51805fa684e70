namespace MiniGame.Mingle;

/// <summary>Decides in each round how many bots each room gets, so that some are left for the player to complete.</summary>
public sealed class RoomManager : Singleton<RoomManager>
{
    /// <summary>This share of the special rooms is one short of a group, and as many again are full.</summary>
    private const float ThresholdShare = 0.4f;

    public required SOIntChannel startRoundChannel;

    /// <summary>How many rooms get bots; at most as many as there are.</summary>
    public int countSpecial = 8;
    public required IReadOnlyList<Room> allRooms;

    /// <summary>The bots that each has yet to be given.</summary>
    private readonly OrderedDictionary<Room, int> specialRooms = [];
    private int targetMember;
    private int roomThreshold_1;
    private int roomThreshold_2;

    public void PickSpecialRooms()
    {
        specialRooms.Clear();
        var rooms = allRooms.ToList();
        rooms.Shuffle();
        roomThreshold_1 = roomThreshold_2 = (int)MathF.Round(ThresholdShare * countSpecial);
        for (int i = 0; i < countSpecial; i++)
            specialRooms.Add(rooms[i], GetNumberBotInRoom(isSpecialRoom: true, i));
    }

    public int GetNumberBotInRoom(bool isSpecialRoom, int index) =>
        !isSpecialRoom ? 0
        : index < roomThreshold_1 ? Math.Max(targetMember - 1, 0)
        : index < roomThreshold_1 + roomThreshold_2 ? targetMember
        : Math.Max(targetMember - 2, 0);

    /// <summary>Takes one place in the first special room that has any left.</summary>
    public Room? GetAvailableRoom()
    {
        var room = specialRooms.FirstOrDefault(quota => quota.Value > 0).Key;
        if (room is not null)
            specialRooms[room]--;
        return room;
    }

    /// <summary>Everyone in a room with too many or too few.</summary>
    public List<IActorMingle> GetActorsInvalid() =>
        [.. allRooms.Where(room => !room.IsValid()).SelectMany(room => room.CurMembers)];

    protected override void OnEnable() => startRoundChannel.Register(OnStartRound);

    protected override void OnDisable() => startRoundChannel.Unregister(OnStartRound);

    private void OnStartRound(int groupSize)
    {
        targetMember = groupSize;
        PickSpecialRooms();
    }
}
