using System.Reflection;

namespace Quorbly.Content;

/// <summary>Lets the game load a public static field or property by path.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ResourceAttribute(string path) : Attribute
{
    static readonly Dictionary<string, MemberInfo> members = typeof(ResourceAttribute).Assembly.GetExportedTypes()
        .SelectMany(type => type.GetMembers(BindingFlags.Public | BindingFlags.Static))
        .Where(member => member.IsDefined(typeof(ResourceAttribute)))
        .ToDictionary(member => member.GetCustomAttribute<ResourceAttribute>()!.Path);

    public string Path => path;

    /// <summary>A category of terms needs no attribute: it is the file of its name that ends in ".terms".</summary>
    public static object? Find(string path) => members.GetValueOrDefault(path) switch
    {
        FieldInfo field => field.GetValue(null),
        PropertyInfo property => property.GetValue(null),
        _ => path.Split('/') is ["Terms", var category] ? ContentFiles.Find(category + ".terms") : null,
    };
}
