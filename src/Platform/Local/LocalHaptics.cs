/*
 * Notes each haptic request in the journal by its type's name.
 */
using Platform.Device;

namespace Platform.Local;

internal sealed class LocalHaptics(EventJournal journal) : IHaptics
{
    public void Play(HapticType type) => journal.Record("haptics", type.ToString());
}
