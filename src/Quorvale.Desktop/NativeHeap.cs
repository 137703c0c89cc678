using System.Runtime.InteropServices;

namespace Quorvale.Desktop;

/// <summary>
/// Makes the GNU C library give freed pixels back to the system; left alone, it hoards over a hundred megabytes of them.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MapThreshold = -3;
    private const int MostArenas = -8;

    private static delegate* unmanaged<nuint, int> trim;

    public static void KeepLean()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(MapThreshold, 128 * 1024);
            setOption(MostArenas, 2);
            if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var trimming))
            {
                trim = (delegate* unmanaged<nuint, int>)trimming;
            }
        }
    }

    /// <summary>Gives back what the last scene freed. A new scene is the moment: a few milliseconds go unseen in its load.</summary>
    public static void GiveBack()
    {
        if (trim is not null)
        {
            trim(0);
        }
    }
}
