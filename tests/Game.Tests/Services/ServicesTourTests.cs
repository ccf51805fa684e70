/*
 * Runs the services tour on a session made from the tour's own files and expects no logged errors.
 */
using Playtest.Hosting;
using Playtest.Tours;

namespace Game.Tests.Services;

public class ServicesTourTests
{
    [Fact]
    public void EveryServiceScreenOfTheRealGameLeadsOn()
    {
        var tour = new ServicesTour();
        using var session = new Session(files: tour.Files);

        tour.Show(session);

        Assert.Empty(session.Log.Errors);
    }
}
