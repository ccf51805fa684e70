namespace Game.Services.Startup;

public static class Bootstrapper3rd
{
    /// <summary>Creates the services object, before the first scene and for the whole run.</summary>
    public static Node Execute(Template<Node> services)
    {
        var root = World.Current.Scenes.Persistent.Root.Spawn(services);
        root.Name = "Services";
        return root;
    }
}
