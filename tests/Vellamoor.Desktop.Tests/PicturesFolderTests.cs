/*
 * Checks how the pictures folder is found from the text of a user-dirs file and from the
 * environment. Both lookups are passed in as functions, so the tests need no real home folder or
 * file.
 */
using Vellamoor.Desktop.Services;

namespace Vellamoor.Desktop.Tests;

public class PicturesFolderTests
{
    /// <summary>
    /// $HOME is replaced by the given home and a trailing slash is dropped. An unquoted, relative
    /// or commented entry, another variable, or the bare home folder gives null.
    /// </summary>
    [Theory]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/Bilder\"", "/home/ana/Bilder")]
    [InlineData("XDG_DESKTOP_DIR=\"$HOME/Desktop\"\nXDG_PICTURES_DIR=\"/srv/photos\"\n", "/srv/photos")]
    [InlineData("  XDG_PICTURES_DIR=\"$HOME/Pics/\"  ", "/home/ana/Pics")]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/\"", null)]
    [InlineData("XDG_PICTURES_DIR=$HOME/Bilder", null)]
    [InlineData("XDG_PICTURES_DIR=\"relative/Bilder\"", null)]
    [InlineData("XDG_PICTURES_DIR=\"$HOME/$OTHER\"", null)]
    [InlineData("# XDG_PICTURES_DIR=\"$HOME/Bilder\"", null)]
    public void The_pictures_entry_of_a_dirs_file_is_read_only_in_its_plain_forms(string text, string? expected)
    {
        Assert.Equal(expected, PicturesFolder.FromDirsFile(text, "/home/ana"));
    }

    [Fact]
    public void Without_a_usable_entry_the_pictures_folder_is_home_s_pictures()
    {
        Func<string, string?> environment = name => name == "HOME" ? "/home/ana" : null;
        // A missing file and a file without a pictures entry must both lead to the same fallback.
        Assert.Equal("/home/ana/Pictures", PicturesFolder.Default(environment, _ => null));
        Assert.Equal("/home/ana/Pictures", PicturesFolder.Default(environment, _ => "XDG_MUSIC_DIR=\"$HOME/Music\""));

        // The dirs file lives in the configuration folder, which XDG_CONFIG_HOME moves.
        var asked = new List<string>();
        Func<string, string?> moved = name => name switch { "HOME" => "/home/ana", "XDG_CONFIG_HOME" => "/cfg", _ => null };
        Assert.Equal("/srv/p", PicturesFolder.Default(moved, path => { asked.Add(path); return "XDG_PICTURES_DIR=\"/srv/p\""; }));
        // Exactly one path is asked for, so the default configuration folder is not tried as well.
        Assert.Equal(["/cfg/user-dirs.dirs"], asked);
    }
}
