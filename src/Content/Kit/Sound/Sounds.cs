using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using Game.Core.Audio;

namespace Content.Kit.Sound;

/// <summary>
/// Every sound of the game; the recipes are in <c>Catalogue</c>. Each world has its own assets, over clips that all
/// worlds share. Levels are baked into the clips and every asset's volume is 1, because a volume set on the shared
/// source would also change the sounds still playing there.
/// </summary>
public static partial class Sounds
{
    private static readonly ConcurrentDictionary<string, AudioClip[]> clips = new();
    private static readonly WorldStatic<Dictionary<string, SOAudio>> assets = new(() => []);

    /// <summary>Every clip, in the order in which to prepare them: the first music, then the shortest first.</summary>
    public static IReadOnlyList<AudioClip> AllClips() =>
        [
            .. typeof(Sounds)
                .GetProperties(BindingFlags.Public | BindingFlags.Static)
                .Select(property => property.GetValue(null))
                .SelectMany(sound => sound is SOAudio asset ? asset.clips : [(AudioClip)sound!])
                .OrderBy(clip => clip == HomeMusic.clips[0] ? 0 : clip.Length),
        ];

    /// <param name="takes">How many variations there are. They are played in turn, so none comes twice running.</param>
    private static SOAudio Effect(
        float seconds,
        float loudness,
        Action<Mixdown> recipe,
        int takes = 1,
        float? ratioRevive = null,
        [CallerMemberName] string name = ""
    )
    {
        if (assets.Value.TryGetValue(name, out var asset))
            return asset;
        asset = assets.Value[name] = new SOAudio
        {
            type = takes > 1 ? SOAudio.PlayType.Sequence : SOAudio.PlayType.Simple,
            clips = Takes(name, seconds, loudness, recipe, takes),
        };
        asset.ratioRevive = ratioRevive ?? asset.ratioRevive;
        return asset;
    }

    private static SOAudio Music(Metre metre, float loudness, Action<Song> arrange, [CallerMemberName] string name = "")
    {
        if (!assets.Value.TryGetValue(name, out var asset))
            asset = assets.Value[name] = new SOAudio { isLoop = true, clips = Loop(name, metre, loudness, arrange) };
        return asset;
    }

    private static AudioClip[] Takes(string name, float seconds, float loudness, Action<Mixdown> recipe, int takes) =>
        clips.GetOrAdd(
            name,
            _ =>
                [
                    .. Enumerable
                        .Range(0, takes)
                        .Select(take => Mixdown.Clip(name, seconds, loudness, recipe, take: take)),
                ]
        );

    private static AudioClip[] Loop(string name, Metre metre, float loudness, Action<Song> arrange)
    {
        const float ThemeEcho = 0.28f;
        const float BedEcho = 0.5f;
        return clips.GetOrAdd(name, _ => [Mixdown.Clip(name, metre.Seconds, loudness, Record, loops: true)]);

        void Record(Mixdown mix)
        {
            mix.Echo = loudness < Loudness.Theme ? BedEcho : ThemeEcho;
            arrange(new Song(mix, metre));
        }
    }
}
