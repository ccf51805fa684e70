/*
 * Builds the table of default values for the remote variables, which ServicesTemplate gives to
 * RemoteConfigControl. Create lists the variables by subject, and a helper for each value type
 * turns a name and a value into an entry. The helper sets the type tag and the matching default
 * field together, so the two can't disagree. The bare names in the list are enum members, brought
 * in by the static import.
 */
using Game.Services.RemoteConfig;
using static Game.Services.RemoteConfig.EnumRemoteVariable;
using static Game.Services.RemoteConfig.RemoteVariableInfo;

namespace Content.Services;

/// <summary>What the game does until remote.json says otherwise. Times are in seconds.</summary>
public static class RemoteDefaults
{
    /// <summary>
    /// Choose the helper by the type under which the variable is to be read, as it decides which
    /// default field is filled. For example, Whole(open_ad_capping_time, 120) gives an entry named
    /// "open_ad_capping_time", tagged LongValue, with DefaultValueLong at 120. Several settings
    /// come in pairs, one for organic and one for paid users; both halves start with equal values
    /// here, so change both if they are to stay alike.
    /// </summary>
    public static RemoteVariableInfoSO Create() =>
        new(
            // Interstitials
            Switch(inter_ad_on_off_user_organic, true),
            Switch(inter_ad_on_off_user_paid, true),
            Whole(inter_ad_capping_time_user_organic, 120),
            Whole(inter_ad_capping_time_user_paid, 120),
            Text(INTER_IMAGE_AD_UNIT_ID, "local-backfill-image"),
            // App-open ads
            Switch(open_ad_on_off, false),
            Switch(open_ad_ingame_on_off, false),
            Whole(open_ad_capping_time, 120),
            Whole(time_pause_to_show_AOA, 30),
            Text(OPEN_AD_UNIT_ID, "local-app-open"),
            // The medium rectangle on panels, and the zone in which it alternates with the native banner
            Switch(mrec_ad_on_off, true),
            Text(MAX_MREC_AD_UNIT_ID, "local-mrec"),
            Switch(mrec_banner_on_off_user_organic, false),
            Switch(mrec_banner_on_off_user_paid, false),
            Whole(time_refresh_mrec_banner, 60),
            Whole(time_auto_close_mrec_banner, 10),
            // Banners
            Switch(banner_ad_on_off, false),
            Switch(collapsible_ad_on_off, false),
            Whole(time_refresh_banner, 60),
            Whole(time_auto_close_collap_banner, 10),
            Whole(time_auto_close_normal_banner, 20),
            Text(BANNER_AD_UNIT_ID_COLLAPSIBLE, "local-collapsible"),
            // The native banner
            Switch(banner_native_on_off, false),
            Whole(banner_native_refresh_time, 60),
            Number(banner_native_size, 0.08),
            Whole(banner_native_time_capping, 30),
            Text(BANNER_NATIVE_AD_UNIT_ID, "local-native-banner"),
            // The game. Despite its name, the offline switch forbids offline play when it is on.
            Switch(offline_play_on_off, false),
            Switch(rating_filter_on_off, true),
            Whole(revive_mode, 0),
            Text(sorted_games, "[]"),
            // Fetched and cached, but read by nothing
            Switch(native_ad_on_off, false),
            Text(NATIVE_AD_UNIT_ID, "local-native"),
            Switch(inter_image_ad_on_off, false),
            Whole(time_refresh_native_ads, 60),
            Whole(level_show_rate, 1),
            Text(list_level_index, "[]"),
            Whole(time_countdown_play_level, 3),
            Switch(is_life_count_enable, false),
            Switch(is_delay_show_button_win_lose, false)
        );

    /// <summary>
    /// The entry's name is the spelling of the enum member, here and in the other helpers. Renaming
    /// a member therefore renames its entry, and a remote value under the old name would no longer
    /// match it.
    /// </summary>
    private static RemoteVariableInfo Switch(EnumRemoteVariable name, bool value) =>
        new()
        {
            Name = name.ToString(),
            TypeVariable = EnumVariable.BooleanValue,
            DefaultValueBoolean = value,
        };

    /// <summary>
    /// Takes a long, so the plain integers in the list widen without a cast. A fraction does not
    /// compile here and needs Number.
    /// </summary>
    private static RemoteVariableInfo Whole(EnumRemoteVariable name, long value) =>
        new()
        {
            Name = name.ToString(),
            TypeVariable = EnumVariable.LongValue,
            DefaultValueLong = value,
        };

    /// <summary>
    /// For fractions such as the banner size of 0.08, which a whole number could not hold.
    /// </summary>
    private static RemoteVariableInfo Number(EnumRemoteVariable name, double value) =>
        new()
        {
            Name = name.ToString(),
            TypeVariable = EnumVariable.DoubleValue,
            DefaultValueDouble = value,
        };

    /// <summary>
    /// Also carries lists, as text: "[]" stands for an empty one, so a reader has to parse the
    /// string.
    /// </summary>
    private static RemoteVariableInfo Text(EnumRemoteVariable name, string value) =>
        new()
        {
            Name = name.ToString(),
            TypeVariable = EnumVariable.StringValue,
            DefaultValueString = value,
        };
}
