namespace Game.Core.Members;

/// <summary>One contestant of the season's roster.</summary>
public sealed class MemberLobby(int number, int avatarIndex)
{
    private bool isDeath;

    public int Number => number;
    public int AvatarIndex => avatarIndex;
    public bool IsDeath => isDeath;
    public string NumberFormat => $"{number:D3}";

    /// <summary>0 to 998.</summary>
    public static int GetRandomNumber() => Rng.Effects.Range(0, 999);

    public void Die() => isDeath = true;
}
