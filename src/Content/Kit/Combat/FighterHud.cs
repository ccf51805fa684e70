/*
 * Keeps the player's health bar, heart, weapon card and red vignette in step with the fighter.
 * AddTo builds the widgets; LateUpdate then compares the health with the last value shown, so that
 * no damage event is needed, while the weapon card waits for the equip event. The vignette takes
 * the stronger of two signals: a sting that fades after a hit, and a throb at low health.
 */
using Content.Kit.UI;

namespace Content.Kit.Combat;

/// <summary>The player's health and weapon, beside the home button, and the red that creeps in at a hit.</summary>
internal sealed class FighterHud : Component
{
    private const float LowHealth = 0.3f;
    private const float HeavyBlow = 14;

    /// <summary>Of the whole bar, per second.</summary>
    private const float DrainSpeed = 0.35f;

    public required Fighter player;
    public required Image alarm;
    public required Image heart;
    public required Image bar;

    /// <summary>Lags behind the bar, to show what a hit has cost.</summary>
    public required Image loss;
    public required Label points;
    public required Image weaponIcon;
    public required Label weaponName;
    public required Label weaponTrait;

    /// <summary>
    /// Starts at 0, so the first reading of a full bar counts as a gain: it fills in the text and
    /// the bar without a sting.
    /// </summary>
    private float shownHp;
    private float sting;

    public static void AddTo(Node hud, Fighter player)
    {
        var alarm = hud.AddImage(Box.Fill(), Skin.Vignette, Color.Clear);
        var health = hud.Add("Health", Box.At(Anchor.TopLeft, 156, -30, 234, 38));
        // The cream bar is added under this one's node and lies over it, so red shows only where
        // the loss still exceeds the health.
        var loss = health.AddBar(Box.Centered(234, 38), Tone.Red);
        var card = hud.AddImage(Box.At(Anchor.TopLeft, 112, -86, 224, 60), Skin.Plate).Node;
        var text = Box.Fill(68, 0, 8, 0);
        hud.Add(
            new FighterHud
            {
                player = player,
                alarm = alarm,
                loss = loss,
                bar = loss.Node.AddImage(Box.Fill(), Tone.Cream.Capsule),
                points = health.AddText(Box.Fill(), "", TextStyle.Outlined(24)),
                heart = health.AddIcon(Box.At(Anchor.Left, -48, 0, 56, 56), Icons.Heart),
                weaponIcon = card.AddIcon(Box.At(Anchor.Left, 6, 0, 58, 58), Icons.Fist),
                weaponName = card.Add("Name", text)
                    .AddText(Box.Fill(0, 26, 0, 2), "Unarmed", TextStyle.Small, Anchor.Left),
                weaponTrait = card.Add("Trait", text)
                    .AddText(Box.Fill(0, 4, 0, 28), "Find a weapon", new(18, Theme.Highlight), Anchor.Left),
            }
        );
    }

    protected override void Awake() => player.Equipment.onEquipNewWeapon += ShowWeapon;

    protected override void LateUpdate()
    {
        float share = player.Health.CurHp / player.Health.startHp;
        if (player.Health.CurHp != shownHp)
            ShowHealth(player.Health.CurHp, share);
        // A hit that costs 35 of 100 points takes a second to drain. After a gain this climbs at
        // the same pace, hidden behind the bar.
        loss.FillAmount = Mathf.MoveTowards(loss.FillAmount, share, DrainSpeed * Time.DeltaTime);

        sting = Mathf.MoveTowards(sting, 0, 2 * Time.DeltaTime);
        // Swings between 0.18 and 0.42. It needs an enabled attacker, so it stops once the fighter
        // has stood down, at death or at the end of the game.
        float throb = share < LowHealth && player.Attacker.Enabled ? 0.3f + 0.12f * MathF.Sin(7 * Time.Now) : 0;
        alarm.Color = Tone.Red.Face.WithAlpha(MathF.Max(sting, throb));
        alarm.Enabled = alarm.Color.A > 0;
    }

    private void ShowHealth(float hp, float share)
    {
        if (hp < shownHp)
        {
            // A loss of 7 is half a heavy blow and gives 0.425. A loss of 14 gives 0.7, which
            // fades in 0.35 seconds.
            sting = float.Lerp(0.15f, 0.7f, Mathf.InverseLerp(0, HeavyBlow, shownHp - hp));
            this.Pop(heart.Node, from: 1.4f);
        }
        shownHp = hp;
        // Rounded up, so that 0.4 points read as 1 and a living player never sees 0.
        points.Text = $"{MathF.Ceiling(hp)}";
        bar.FillAmount = share;
        bar.Color = HealthBars.Colors.Evaluate(share);
        heart.Sprite = hp > 0 ? Icons.Heart : Icons.BrokenHeart;
    }

    private void ShowWeapon()
    {
        var weapon = Weapons.Of(player.Equipment.Weapon!);
        (weaponIcon.Sprite, weaponName.Text, weaponTrait.Text) = (weapon.Icon, weapon.Name, weapon.Trait);
        this.Pop(weaponIcon.Node, from: 1.8f);
    }
}
