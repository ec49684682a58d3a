/*
 * Turns the content folder into text manifests and compressed indexes. Atlases, sprites, sounds
 * and templates are gathered as entries, each with a bundle and a resource path; Execute checks
 * their names and groups them by package, the part of the bundle name before the slash.
 * WritePackage then splits a package into bundles, and WriteBundle writes each manifest and hands
 * back the record that the package's index lists. A manifest holds only names and paths, not the
 * assets' own bytes.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.IO.Compression;
using System.Linq;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.Build.Framework;

/// <summary>
/// Writes a bundle for each atlas, one for the sounds and one for the bundled templates, and an index for each of the three
/// packages. The manifest is read by the engine's AssetBundle, the index by the game's AssetDataPackage.
/// </summary>
public class WriteBundles : Microsoft.Build.Utilities.Task
{
    private const string ManifestHeader = "fernhollow-bundle 1";
    private const string IndexName = "asset_bindle_config.bin";
    private const int BundleType = 0;
    private const int AssetType = 1;

    /// <summary>
    /// Read once per task, so that every record and index of a run carries the same time.
    /// </summary>
    private readonly long _buildTime = DateTime.UtcNow.Ticks;

    [Required]
    public string ContentFolder { get; set; }

    /// <summary>
    /// Execute deletes this folder with all it holds before writing, so nothing else may be kept in
    /// it.
    /// </summary>
    [Required]
    public string OutputFolder { get; set; }

    public override bool Execute()
    {
        var named = Atlases().Concat(Sounds()).Concat(Templates()).ToList();
        // A clash makes the task return false at the end, but the bundles are still written. Names
        // are compared without case, so Leaf and leaf clash.
        foreach (var clash in ByName(named).Where(group => group.Count() > 1))
            Log.LogError($"These assets share a name: {string.Join(", ", clash.Select(entry => entry.Path))}");

        // A sprite goes by its bare name only when nothing else has it; through its atlas it can always be reached.
        var sprites = Sprites().ToList();
        var unique = ByName(named.Concat(sprites)).Where(group => group.Count() == 1).Select(group => group.Single());
        // Entry defines no equality, so Intersect matches by reference; that works because sprites
        // is a list and both sides see the same objects. If two atlases each hold a leaf, neither
        // gets an entry.
        var entries = named.Concat(sprites.Intersect(unique));

        if (Directory.Exists(OutputFolder))
            Directory.Delete(OutputFolder, recursive: true);
        foreach (var package in entries.GroupBy(entry => entry.Bundle.Split('/')[0]))
            WritePackage(package.Key, package);
        return !Log.HasLoggedErrors;
    }

    private static IEnumerable<IGrouping<string, Entry>> ByName(IEnumerable<Entry> entries) =>
        entries.GroupBy(entry => entry.Name, StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Ordinal order keeps the output independent of the file system and the culture. Without
    /// extensions, click.ogg and click.wav both become click.
    /// </summary>
    private static IEnumerable<string> NamesOf(IEnumerable<string> paths) =>
        paths.Select(Path.GetFileNameWithoutExtension).OrderBy(name => name, StringComparer.Ordinal);

    /// <summary>
    /// Backslashes are doubled first; the other way round, those added before quotes would be
    /// doubled too.
    /// </summary>
    private static string Quoted(string text) => "\"" + text.Replace("\\", "\\\\").Replace("\"", "\\\"") + "\"";

    private IEnumerable<string> AtlasNames() => NamesOf(Directory.GetDirectories(Path.Combine(ContentFolder, "art")));

    private IEnumerable<Entry> Atlases() => AtlasNames().Select(atlas => new Entry("art/" + atlas, "Art/" + atlas));

    private IEnumerable<Entry> Sprites() =>
        from atlas in AtlasNames()
        from sprite in SpriteNames(Path.Combine(ContentFolder, "art", atlas))
        select new Entry("art/" + atlas, $"Art/{atlas}/{sprite}");

    private IEnumerable<string> SpriteNames(string folder)
    {
        var manifest = Path.Combine(folder, "atlas.json");
        // Takes only keys whose value is a string: {"oak":"tree","size":2} gives oak alone.
        // Without a manifest there are no aliases.
        var aliases = Regex.Matches(File.Exists(manifest) ? File.ReadAllText(manifest) : "", "\"([^\"]+)\"\\s*:\\s*\"");
        return NamesOf(Directory.GetFiles(folder, "*.svg")).Union(aliases.Cast<Match>().Select(alias => alias.Groups[1].Value));
    }

    private IEnumerable<Entry> Sounds() =>
        NamesOf(Directory.GetFiles(Path.Combine(ContentFolder, "audio")))
            .Select(name => new Entry("audio/sounds", "Audio/" + name));

    private IEnumerable<Entry> Templates() => File.ReadAllLines(Path.Combine(ContentFolder, "bundled-templates.txt"))
        .Select(line => line.Trim())
        .Where(line => line != "" && line[0] != '#')
        .Select(template => new Entry("ui/templates", template));

    private void WritePackage(string key, IEnumerable<Entry> entries)
    {
        Directory.CreateDirectory(Path.Combine(OutputFolder, key));
        var units = new List<string>();
        var assets = new List<string>();
        foreach (var bundle in entries.GroupBy(entry => entry.Bundle))
        {
            // Until the bundle's own record is added below, units.Count is the index it will get:
            // 0 for the first bundle, 1 for the second. AddRange runs its query at once, so the
            // assets get the same number.
            assets.Add(AssetRecord(bundle.Key, units.Count, BundleType));
            assets.AddRange(bundle.Select(entry => AssetRecord(entry.Name, units.Count, AssetType)));
            units.Add(WriteBundle(bundle.Key, bundle));
        }

        // The writer is disposed before the file, which flushes the text and finishes the gzip
        // stream while the file is still open.
        using (var file = File.Create(Path.Combine(OutputFolder, key, IndexName)))
        using (var index = new StreamWriter(new GZipStream(file, CompressionMode.Compress)))
        {
            index.Write($"{{\"m_Key\":{Quoted(key)},\"m_BuildTime\":{_buildTime},");
            index.Write($"\"m_ABUnitArray\":[{string.Join(",", units)}],\"m_AssetDataArray\":[{string.Join(",", assets)}]}}");
        }
    }

    /// <summary>Writes a manifest and returns its record for the index.</summary>
    private string WriteBundle(string name, IEnumerable<Entry> entries)
    {
        var lines = entries.Select(entry => $"{entry.Name}\t{entry.Path}\n");
        var manifest = Encoding.UTF8.GetBytes(ManifestHeader + "\n" + string.Concat(lines));
        File.WriteAllBytes(Path.Combine(OutputFolder, name), manifest);
        using (var md5 = MD5.Create())
        {
            // The digest and the size are taken from the very bytes written, so the size counts
            // bytes, not characters.
            var digest = BitConverter.ToString(md5.ComputeHash(manifest)).Replace("-", "");
            return $"{{\"abName\":{Quoted(name)},\"md5\":\"{digest}\","
                + $"\"buildTime\":{_buildTime},\"fileSize\":{manifest.Length}}}";
        }
    }

    private static string AssetRecord(string name, int bundle, int type) =>
        $"{{\"m_AssetName\":{Quoted(name)},\"m_AbIndex\":{bundle},\"m_AssetType\":{type}}}";

    private sealed class Entry
    {
        public Entry(string bundle, string path)
        {
            // Only the bundle name is lowered; the path keeps its case.
            Bundle = bundle.ToLowerInvariant();
            Path = path;
        }

        public string Bundle { get; }

        /// <summary>Its path in the engine's resource folder.</summary>
        public string Path { get; }

        /// <summary>
        /// Art/Forest/leaf gives leaf; without a slash, LastIndexOf gives -1 and the whole path is
        /// the name.
        /// </summary>
        public string Name => Path.Substring(Path.LastIndexOf('/') + 1);
    }
}
