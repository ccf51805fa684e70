using Desktop.Windowing;
using Playtest.Hosting;

namespace Playtest.Galleries;

/// <summary>Shows off a kit, for whoever works on its look. The command finds every class that implements it.</summary>
public interface IGallery
{
    void Shoot(Studio studio);
}

public static class GalleryCommand
{
    /// <param name="name">The start of the class names to run; none runs all.</param>
    public static int Run(string folder, string? name)
    {
        var all = Discovery.All<IGallery>();
        var chosen = all.FindAll(gallery => NameOf(gallery).StartsWith(name ?? "", StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No such gallery. There are: {string.Join(", ", all.Select(NameOf))}");
            return 2;
        }

        using var window = new GameWindow();
        int shots = 0;
        int errors = 0;
        foreach (var gallery in chosen)
        {
            using var studio = new Studio(window, folder);
            gallery.Shoot(studio);
            shots += studio.Shots;
            errors += studio.Errors;
        }
        Console.WriteLine($$"""{"shots":{{shots}},"errors":{{errors}}}""");
        return errors == 0 ? 0 : 1;
    }

    private static string NameOf(IGallery gallery) => gallery.GetType().Name;
}
