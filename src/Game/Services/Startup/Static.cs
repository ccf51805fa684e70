namespace Game.Services.Startup;

public static class Static
{
    private static readonly WorldStatic<bool> isInGame = new();

    /// <summary>The first loading screen is over and the home screen is up.</summary>
    public static ref bool IsInGame => ref isInGame.Value;
}
