/*
 * Holds the avatars, the roster keyed by contestant number and the main character's number, so
 * that the wall's cells read the same data.
 */
namespace Game.Core.Members;

/// <summary>What the cells of the lobby's member wall share.</summary>
public sealed class SOMemberLobbyOrder
{
    public int numberMainCharacter = 456;
    public IReadOnlyList<Sprite> allAvatar = [];
    public Dictionary<int, MemberLobby> allMembers = [];

    public int NumberMainCharacter => numberMainCharacter;

    /// <summary>By number.</summary>
    public Dictionary<int, MemberLobby> AllMembers => allMembers;

    /// <summary>
    /// The index must lie from 0 to Count - 1; there is no fallback here.
    /// </summary>
    public Sprite GetAvatar(int index) => allAvatar[index];

    public Sprite? GetRandomAvatar() => allAvatar is { Count: > 0 } ? Rng.Effects.Pick(allAvatar) : null;
}
