using System.Runtime.InteropServices;

namespace Tovel.Bench;

/// <summary>Whether the game and its server keep anything of a smelt and a battle, both played by taps and drawn.</summary>
static class Soak
{
    const int Settled = 50, Rounds = 500;

    public static void Measure()
    {
        using var window = new Bitmap(540, 960);
        using var game = TestGame.SignedIn(player => player.Has(new { xuanTie = 1_000_000 }));
        game.FrameSeconds = 0.25f;
        game.Step += (stage, _) => stage.Renderer.Draw(window.Pixels);

        var before = LiveAfter(game, Settled);
        var after = LiveAfter(game, Rounds - Settled);
        var (managed, native) = (after.Managed - before.Managed, after.Native - before.Native);
        Figure.Print("soak_growth_mb", managed + native, "MB");
        Figure.Explain($"{managed:0.0} MB managed, {native:0.0} MB native");
    }

    static (double Managed, double Native) LiveAfter(TestGame game, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            if (game.Smelt() == PanelType.NewEquipment)
                game.Decide(wear: round % 2 == 0);
            else
                game.Tap(PanelType.GetShenjian, "btn_close");
            game.BeginSweep();
            game.WatchSweep();
            game.LeaveSweep();
            game.ForgetRecords();
        }
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        var native = mallinfo2();
        return (managed / Figure.Megabyte, (native.InUse + native.Mapped) / Figure.Megabyte);
    }

    // Pixels, glyphs and the database's pages lie in the C library's heap, where the collector does not look.
    [DllImport("libc")] static extern NativeHeap mallinfo2();

    [StructLayout(LayoutKind.Explicit, Size = 80)]
    struct NativeHeap
    {
        [FieldOffset(32)] public long Mapped;
        [FieldOffset(56)] public long InUse;
    }
}
