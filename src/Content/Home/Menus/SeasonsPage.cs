using Content.App;
using Content.Kit.UI;
using Game.Core.Home;

namespace Content.Home;

/// <summary>The seasons side by side, each with its games and how far the player has come.</summary>
internal static class SeasonsPage
{
    private static readonly Vector2 CellSize = new(540, 530);

    public static PanelChallenge AddTo(Node ui, Camera square)
    {
        var page = MenuPage.AddTo(ui, square, "Seasons", "SEASONS", Tone.Orange);
        return page.Node.Add(
            new PanelChallenge
            {
                setting = page.Setting,
                modeData = GameAssets.Current.ChallengeConfig,
                btnback = page.Back,
                cellTemplate = Cell,
                cellsHolder = page.Body.AddRow(Box.Fill(), spacing: 36),
            }
        );
    }

    private static UISeasonCell Cell(Node root)
    {
        var (button, face) = root.MakeTile(CellSize);
        var cell = root.Add(
            new UISeasonCell
            {
                challengeMode = GameAssets.Current.ChallengeData,
                btnStart = button,
                imgIcon = face.AddPicture(Box.At(Anchor.Top, 0, -12, CellSize.X - 24, 296)),
                tmpSeason = face.AddRibbon(Box.At(Anchor.Top, 0, -268, 360, 74), "", Tone.Red),
                goLock = face.AddIcon(Box.At(Anchor.TopRight, -26, -26, 72, 72), Icons.Lock).Node,
            }
        );
        face.Add(new Progress { cell = cell });
        return cell;
    }

    /// <summary>Fills in the foot of a cell, once the cell has been told its season.</summary>
    private sealed class Progress : Component
    {
        private const float GameSize = 82;

        public required UISeasonCell cell;

        protected override void Start()
        {
            var assets = GameAssets.Current;
            var games = cell.seasonInfo!.MiniGames;
            int won = assets.ChallengeData.GetSeason(cell.indexSeason).gameIndex;

            var row = Node.AddRow(Box.Across(Anchor.Bottom, 100, GameSize), spacing: 3);
            foreach (var (index, game) in games.Index())
            {
                var slot = row.Add("Game", Box.Centered(GameSize, GameSize));
                slot.AddPicture(Box.Centered(GameSize, GameSize), game.Icon);
                if (index < won)
                    slot.AddMark(Box.At(Anchor.BottomRight, 2, -6, 38, 38), Tone.Green, Icons.Check);
                else if (index == won)
                    slot.AddImage(Box.Fill(), Skin.Frame, Tone.Gold.Face).Node.Pulsing();
            }

            var prize = Node.AddRow(Box.At(Anchor.BottomLeft, 26, 28, 280, 60), spacing: 8, Anchor.Left);
            prize.AddIcon(Box.Centered(58, 58), Icons.Piggy);
            prize.AddWord($"Win {assets.ChallengeConfig.GetReward(games.Count)}", TextStyle.Heading);
            prize.AddIcon(Box.Centered(36, 36), Icons.Coin);
            Node.AddImage(Box.At(Anchor.BottomRight, -22, 26, 200, 66), Tone.Green.Button.Normal)
                .Node.AddText(Box.Fill(10, Tone.Lip, 10, 0), won == 0 ? "Start" : "Continue", TextStyle.Hud);
        }
    }
}
