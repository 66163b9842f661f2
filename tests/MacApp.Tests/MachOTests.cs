/*
 * Feeds MachO.Read the fixture's files and checks the architecture, system version and signature
 * it reports for each slice. Altered code must give a fault in the signature, while another
 * platform's program must throw.
 */
namespace Quorbly.MacApp.Tests;

public sealed class MachOTests
{
    [Fact]
    public void ReadsTheArchitecturesAndTheSystemOfThinAndFatFiles()
    {
        var thin = Assert.Single(MachO.Read(MachOFixture.Thin(MachO.Arm64)));
        Assert.Equal((MachO.Arm64, new Version(12, 0, 0), "fixture", true, null), (thin.CpuType, thin.MinimumSystem, thin.Signature!.Identifier, thin.Signature.AdHoc, thin.Signature.Fault));

        var fat = MachO.Read(MachOFixture.Fat(MachOFixture.Thin(MachO.X64), MachOFixture.Thin(MachO.Arm64)));
        Assert.Equal([MachO.X64, MachO.Arm64], fat.Select(slice => slice.CpuType));
        Assert.All(fat, slice => Assert.Null(slice.Signature!.Fault));
        // Unsigned code has no signature object at all, which differs from a signature with a
        // fault.
        Assert.Null(Assert.Single(MachO.Read(MachOFixture.Thin(MachO.Arm64, signed: false))).Signature);
    }

    [Fact]
    public void ABytePatchedAfterSigningOrAnotherPlatformsProgramIsTold()
    {
        var patched = MachOFixture.Thin(MachO.Arm64);
        // Byte 4100 is the fifth byte of page 1, counting from 0, so page 0 still matches.
        patched[4100] ^= 1;
        Assert.Contains("page 1 no longer matches", MachO.Read(patched)[0].Signature!.Fault);

        // Only the opening bytes identify these programs; the rest is zero padding.
        byte[] elf = [0x7F, (byte)'E', (byte)'L', (byte)'F', 2, 1, 1, .. new byte[60]], windows = [(byte)'M', (byte)'Z', .. new byte[62]];
        Assert.Contains("ELF program, for Linux", Assert.Throws<InvalidDataException>(() => MachO.Read(elf)).Message);
        Assert.Contains("Windows program", Assert.Throws<InvalidDataException>(() => MachO.Read(windows)).Message);
    }
}
