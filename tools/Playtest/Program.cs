using Desktop.Windowing;
using Playtest.Galleries;

try
{
    return args switch
    {
        ["gallery", var folder] => GalleryCommand.Run(folder, name: null),
        ["gallery", var folder, var name] => GalleryCommand.Run(folder, name),
        _ => Usage(),
    };
}
catch (WindowUnavailableException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

static int Usage()
{
    Console.Error.WriteLine(
        """
        Usage: Playtest <command>
          gallery <dir> [name]   pictures of the kits, each in a bare world
        """
    );
    return 2;
}
