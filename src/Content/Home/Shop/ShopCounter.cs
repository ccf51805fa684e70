using Content.App;
using Content.Kit.Characters;
using Content.Kit.Sound;
using Content.Kit.UI;
using Engine.Animation;
using Game.Core.Home;
using Game.Core.Shop;

namespace Content.Home;

/// <summary>The side of the shop that shows the focused skin and sells it.</summary>
internal static class ShopCounter
{
    private const float ButtonHeight = 76;
    private const float NoticeSeconds = 2.2f;

    private static readonly Curve NoticeOpacity = new((0, 0), (0.05f, 1), (0.85f, 1), (1, 0));
    private static readonly Curve NoticeScale = new((0, 0.6f), (0.06f, 1.1f), (0.12f, 1));

    public static ShopPreviewSkin AddTo(Node counter, FittingRoom room)
    {
        var data = GameAssets.Current.GeneralData;
        AddLiveView(counter, room);
        var (portrait, name) = AddNamePlate(counter);
        var worn = AddWornNote(counter);
        var (buy, price) = AddBuyButton(counter);
        var adBox = Box.At(Anchor.BottomRight, 0, 2, 246, ButtonHeight);
        return counter.Add(
            new ShopPreviewSkin
            {
                notEnoughCoinChannel = AddNotice(counter),
                generalData = data,
                audioCoinEarn = Sounds.Coin,
                imgPreview = portrait,
                btnUnlockAds = counter.AddButton("UnlockByAd", adBox, "Watch ad", Tone.Green, Icons.VideoAd),
                tmpCoinPrice = price,
                btnUnlockCoin = buy,
                onShown = skin =>
                {
                    name.Text = Skins.All[skin.ID].Name;
                    worn.SetActive(data.CheckSkinUnlocked(skin.ID));
                    room.ShowNewSkin();
                },
                onUnlocked = () =>
                {
                    worn.SetActive(true);
                    room.Pop(worn);
                    room.Celebrate();
                    Sounds.Unlock.Play();
                },
            }
        );
    }

    private static void AddLiveView(Node counter, FittingRoom room)
    {
        var view = counter.Add("LiveView", Box.At(Anchor.Top, 0, 74, FittingRoom.Size.X, FittingRoom.Size.Y));
        view.AddImage(Box.Centered(560, 560, 0, -30), Skin.Rays, Tone.Gold.Light.WithAlpha(0.7f)).Node.Spinning(8);
        room.ShowOn(view.AddImage(Box.Fill(), null));
    }

    private static (Image Portrait, Label Name) AddNamePlate(Node counter)
    {
        var name = counter.AddPill(Box.At(Anchor.Bottom, 6, 90, 290, 56), Tone.Cream.RoundButton.Normal);
        return (name.Holder.AddIcon(Box.At(Anchor.Left, -8, 4, 61, 61), null), name);
    }

    /// <summary>In place of the buttons. An owned skin is put on as soon as it is focused.</summary>
    private static Node AddWornNote(Node counter)
    {
        var note = counter.AddRow(Box.Across(Anchor.Bottom, 2, ButtonHeight), spacing: 10);
        note.AddMark(Box.Centered(48, 48), Tone.Green, Icons.Check);
        note.AddWord("Wearing", TextStyle.Hud);
        return note;
    }

    private static (Button Button, Label Price) AddBuyButton(Node counter)
    {
        var button = counter.AddBlankButton("Buy", Box.At(Anchor.BottomLeft, 0, 2, 190, ButtonHeight), Tone.Gold);
        button.Content.AddIcon(Box.At(Anchor.Left, 22, 0, 46, 46), Icons.Coin);
        return (button, button.Content.AddText(Box.Fill(68, 0, 18, 0), "", TextStyle.Outlined(32)));
    }

    private static SOVoidChannel AddNotice(Node counter)
    {
        var channel = new SOVoidChannel();
        var notice = counter.Add(
            "NotEnoughCoins",
            Box.At(Anchor.Bottom, 0, 86, 420, 100),
            new CanvasGroup { Alpha = 0 }
        );
        notice.Node.AddImage(Box.Fill(), Tone.Red.Button.Normal);
        notice.Node.AddText(Box.Fill(16, 44, 16, 8), "Not enough coins!", TextStyle.Outlined(32));
        notice.Node.AddText(Box.Fill(16, 16, 16, 54), "Win games to earn more", TextStyle.Small);
        var animation = notice.Node.Add(
            new ClipPlayer
            {
                Duration = NoticeSeconds,
                UsesRealTime = true,
                Sample = time =>
                {
                    notice.Alpha = NoticeOpacity.Evaluate(time / NoticeSeconds);
                    notice.Node.LocalScale = new(NoticeScale.Evaluate(time / NoticeSeconds));
                },
            }
        );
        notice.Node.Add(new UINoticeNotEnoughCoin { notEnoughChannel = channel, animationShow = animation });
        counter.Scene!.On(channel, Sounds.Deny.Play);
        return channel;
    }
}
