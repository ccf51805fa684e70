/*
 * Builds the game's icon: the static Sprite hands Arrange to GameIcons.Of, and Arrange poses the
 * carousel, the room fronts with closed doors and three riders under the same light that the real
 * scene uses.
 */
using Content.Kit.Characters;
using Content.Kit.Modelling;
using Content.Kit.Play;
using Content.Kit.Scenery;

namespace Content.Mingle;

internal static class MingleIcon
{
    public static Sprite Sprite { get; } = GameIcons.Of(Arrange);

    private static PhotoSet Arrange()
    {
        var court = new Node("Court").With(MeshBuilder.Build(Surroundings));
        CarouselModel.AddTo(court.Add("Carousel"));
        for (int bay = 0; bay < Court.Rooms; bay++)
        {
            var (angle, paint) = (Court.AngleOf(bay), Court.Paints[bay]);
            // Local -z is the inside of a room, so the extra half turn points it away from the
            // carousel.
            var room = court.Add("Room", Court.PointAt(angle, Court.Radius), new(0, angle + 180, 0));
            MingleRooms.AddLeaves(
                room.With(MeshBuilder.Build(m => RoomModels.Front(m, paint))),
                RoomModels.Leaves[bay]
            );
        }
        // Yaw 180 faces the eye; x = -1.9 gives 202.8 and x = 1.9 gives 157.2, which turns the
        // outer two away from each other.
        foreach (var (skin, x, z) in ((int, float, float)[])[(2, -1.9f, -4.2f), (0, 0, -5), (5, 1.9f, -4.2f)])
            court
                .Add("Rider", new(x, CarouselModel.DeckHeight, z), new(0, 180 - x * 12, 0))
                .With(FigurePhotos.Posed(Skins.All[skin], x == 0 ? FigurePhotos.Cheering : FigurePhotos.Running));
        return GameIcons.Set(court, eye: new(0, 2.8f, -11.4f), lookAt: new(0, 1.8f, 0), 46, MingleSet.Light);
    }

    private static void Surroundings(MeshBuilder m)
    {
        m.Paint(0xF2D29A).Floor(400, 400).Hills(100);
        foreach (var spot in m.At(0, 0, 20).Detail(0.5f).Row(6, 30))
            spot.Scale(1.2f).BlossomTree();
    }
}
