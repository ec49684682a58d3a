using System.Text.Json;

namespace Kavrin;

/// <summary>
/// The key texts of the record files. They are read straight from the content folder, ahead of all other settings.
/// </summary>
public sealed record RecordCipher(string key, string iv)
{
    private const string SETTINGS_FILE = "settings/RecordCipher.json";

    public static RecordCipher S =>
        field ??= JsonSerializer.Deserialize<RecordCipher>(File.ReadAllText(Content.PathOf(SETTINGS_FILE)))!;

    public string Encipher(string text) => EncryptUtil.AesStr(text, key, iv);

    public string Decipher(string text) => EncryptUtil.UnAesStr(text, key, iv);
}
