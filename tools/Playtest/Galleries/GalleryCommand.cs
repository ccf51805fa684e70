using Desktop.Windowing;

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
        var all = typeof(IGallery)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IGallery)))
            .OrderBy(type => type.Name)
            .ToList();
        var chosen = all.FindAll(type => type.Name.StartsWith(name ?? "", StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No such gallery. There are: {string.Join(", ", all.Select(type => type.Name))}");
            return 2;
        }

        using var window = new GameWindow();
        int shots = 0;
        int errors = 0;
        foreach (var type in chosen)
        {
            using var studio = new Studio(window, folder);
            ((IGallery)Activator.CreateInstance(type)!).Shoot(studio);
            shots += studio.Shots;
            errors += studio.Errors;
        }
        Console.WriteLine($$"""{"shots":{{shots}},"errors":{{errors}}}""");
        return errors == 0 ? 0 : 1;
    }
}
