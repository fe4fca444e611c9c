/*
 * Checks that preferences reach the disk and come back, by opening several runtimes on one folder
 * and reading values through a later one. The folder is made by the test and passed to World,
 * which then leaves it in place on dispose, so the tests delete it themselves in a finally block.
 * Damaged content, a change of culture and a file that is not a regular one are covered in the
 * same way.
 */
using System.Globalization;

namespace Hexpop.Engine.Tests.Core;

public class PreferencesTests
{
    [Fact]
    public void Values_survive_a_new_runtime_on_the_same_folder_and_deletes_stick()
    {
        var folder = World.NewTempFolder();
        try
        {
            using (var first = new World(folder))
            {
                var p = first.Runtime.Preferences;
                p.SetInt("playTimes", 3);
                p.SetFloat("volume", 0.75f);
                p.SetString("createDay", "20221130");
                p.SetString("gone", "x");
                p.DeleteKey("gone");
            }
            using var second = new World(folder);
            var q = second.Runtime.Preferences;
            Assert.Equal((3, 0.75f, "20221130"), (q.GetInt("playTimes"), q.GetFloat("volume"), q.GetString("createDay")));
            Assert.False(q.HasKey("gone"));
            Assert.Equal(-1, q.GetInt("createDay", -1)); // a string is not an int
            q.DeleteAll();
            // The second world is still open here, so the deletion must have reached the file
            // without waiting for a dispose.
            using var third = new World(folder);
            Assert.False(third.Runtime.Preferences.HasKey("playTimes"));
            Assert.False(File.Exists(q.FilePath + ".tmp"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The cases include text cut off in the middle, a top-level array, and entries of the wrong
    /// form: an unknown first element, a missing value, and a bare number where an array is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData("{ \"playTimes\": [\"i\", ")]
    [InlineData("")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"playTimes\": [\"q\", \"3\"] }")]
    [InlineData("{ \"playTimes\": [\"i\"] }")]
    [InlineData("{ \"playTimes\": 3 }")]
    public void A_damaged_file_is_kept_aside_and_the_store_starts_empty_with_a_warning(string damaged)
    {
        var folder = World.NewTempFolder();
        try
        {
            // The file has to exist before the world is built, so that the store finds it when it
            // opens.
            File.WriteAllText(Path.Combine(folder, "preferences.json"), damaged);
            using var world = new World(folder);
            var p = world.Runtime.Preferences;
            Assert.False(p.HasKey("playTimes"));
            Assert.Equal(damaged, File.ReadAllText(p.FilePath + ".bad"));
            Assert.Contains(world.Warnings, w => w.Contains("damaged"));

            p.SetInt("playTimes", 1);
            using var again = new World(folder);
            Assert.Equal(1, again.Runtime.Preferences.GetInt("playTimes"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Floats_are_stored_in_the_invariant_culture_whatever_the_current_one()
    {
        // The current culture belongs to the thread, which other tests may use later, so it is put
        // back in the finally block.
        var culture = CultureInfo.CurrentCulture;
        var folder = World.NewTempFolder();
        try
        {
            // German writes this number as "1,5", so finding "1.5" in the file shows that the
            // current culture was not used. French also has a decimal comma, which puts the read
            // below to the same test.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            using (var world = new World(folder)) world.Runtime.Preferences.SetFloat("volume", 1.5f);
            Assert.Contains("1.5", File.ReadAllText(Path.Combine(folder, "preferences.json")));

            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("fr-FR");
            using var again = new World(folder);
            Assert.Equal(1.5f, again.Runtime.Preferences.GetFloat("volume"));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_fifo_in_the_file_s_place_is_not_read_and_the_next_write_replaces_it()
    {
        if (!OperatingSystem.IsLinux()) return;
        var folder = World.NewTempFolder();
        try
        {
            var file = Path.Combine(folder, "preferences.json");
            using (var mk = System.Diagnostics.Process.Start("mkfifo", file)) mk.WaitForExit();

            World? world = null;
            // Opening a FIFO for reading normally blocks until a writer appears. Building the
            // world on its own thread lets Join turn such a hang into a failure, and a background
            // thread doesn't keep the process alive.
            var booting = new Thread(() => world = new World(folder)) { IsBackground = true };
            booting.Start();
            Assert.True(booting.Join(TimeSpan.FromSeconds(10)), "opening the preferences hangs");
            using (world!)
            {
                Assert.Contains(world!.Warnings, w => w.Contains("not a regular file"));
                world.Runtime.Preferences.SetInt("playTimes", 2);
            }
            Assert.True(PosixFiles.IsRegularFile(file));
            using var again = new World(folder);
            Assert.Equal(2, again.Runtime.Preferences.GetInt("playTimes"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
