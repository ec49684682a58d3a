namespace Fernhollow.Engine;

/// <summary>The templates registered with <see cref="TemplateAttribute"/>, by name.</summary>
public static class Templates
{
    /// <summary>How many instances and clones have been made; it stands still while pools are doing their job.</summary>
    public static int InstancesMade { get; internal set; }

    public static IEnumerable<Template> All => Builders.TemplatesByName.Values;

    /// <summary>The template with this name in any letter case, or null.</summary>
    public static Template? Find(string name) => Builders.TemplatesByName.GetValueOrDefault(name);

    /// <summary>The template that is known to exist.</summary>
    public static Template Get(string name) => Find(name) ?? throw new KeyNotFoundException($"There is no template '{name}'.");

    /// <summary>Adds or replaces a template until the game ends.</summary>
    public static void Register(Template template) => Builders.TemplatesByName[template.Name] = template;
}
