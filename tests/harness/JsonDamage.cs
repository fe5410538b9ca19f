/*
 * Turns a JSON text into a damaged one, with every choice drawn from the caller's Random, so the
 * same seed and text give the same damage. Inflict picks the kind of damage: two kinds work on the
 * raw characters and may leave text that no longer parses, while the others parse the text, change
 * the tree and write it out again. Most tree changes go through ChangeNode, which also serves as
 * the fallback when a document has no ids or students to damage.
 */
using System.Text.Json.Nodes;

namespace Tervalon.Testing;

/// <summary>Damages a stored document in one of the ways that a disk or a text editor might.</summary>
public static class JsonDamage
{
    /// <summary>
    /// JSON texts, parsed afresh for each use. They cover wrong types, the limits of int and
    /// numbers too large for a float or a double.
    /// </summary>
    private static readonly string[] WrongValues =
    [
        "null",
        "[]",
        "{}",
        "true",
        "\"text\"",
        "\"NaN\"",
        "[null]",
        "0",
        "-1",
        "-7",
        "0.5",
        "99",
        "987654",
        "2147483647",
        "-2147483648",
        "3e38",
        "1e999",
    ];

    /// <summary>Numbers that name nothing in any table.</summary>
    private static readonly string[] UnknownIds = ["0", "-3", "4242", "987654", "2147483647"];

    /// <summary>
    /// Draws 0 to 5 have a kind of damage each, and 6 to 11 all replace a value, which makes that
    /// half of the results. The text must not be empty, and must be valid JSON for the kinds that
    /// parse it. Some draws change nothing, such as repeating a node that is not in an array.
    /// </summary>
    public static string Inflict(string json, Random random) =>
        random.Next(12) switch
        {
            0 => json[..random.Next(json.Length)],
            1 => ChangeCharacter(json, random),
            2 => ChangeNode(json, random, Remove),
            3 => ChangeNode(json, random, Repeat),
            4 => ChangeId(json, random),
            5 => ShareABed(json, random),
            _ => ChangeNode(
                json,
                random,
                node => Replace(node, WrongValues[random.Next(WrongValues.Length)])
            ),
        };

    /// <summary>
    /// Points an id, or the key of a table of things by id, at something that does not exist.
    /// </summary>
    private static string ChangeId(string json, Random random)
    {
        var root = JsonNode.Parse(json) ?? new JsonObject();
        var unknown = UnknownIds[random.Next(UnknownIds.Length)];
        var members = Descendants(root)
            .OfType<JsonObject>()
            .SelectMany(owner => owner.Select(member => (Owner: owner, member.Key)))
            .Where(member => IsId(member.Key))
            .ToList();
        if (members.Count == 0)
            return ChangeNode(json, random, node => Replace(node, unknown));

        var (owner, key) = members[random.Next(members.Count)];
        // A numeric key marks an entry in a table by id, so the entry moves: "12" becomes "4242"
        // with the same value. If the unknown key is already there, the entry is only removed. The
        // clone is needed because a node cannot have two parents.
        if (int.TryParse(key, out _))
        {
            if (!owner.ContainsKey(unknown))
                owner[unknown] = owner[key]?.DeepClone();
            owner.Remove(key);
        }
        else
        {
            owner[key] = JsonNode.Parse(unknown);
        }
        return root.ToJsonString();
    }

    /// <summary>
    /// Case matters for the Id ending, so "roleId" counts and "paid" does not.
    /// </summary>
    private static bool IsId(string name) =>
        int.TryParse(name, out _)
        || name.Equals("id", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith("Id", StringComparison.Ordinal)
        || name.EndsWith("ID", StringComparison.Ordinal)
        || name.EndsWith("Uid", StringComparison.OrdinalIgnoreCase);

    /// <summary>Gives a student the bed of another, or a twin in the same bed.</summary>
    private static string ShareABed(string json, Random random)
    {
        var root = JsonNode.Parse(json) ?? new JsonObject();
        // Only lists with at least one object are kept, so the draws below have something to pick.
        var students = Descendants(root)
            .OfType<JsonObject>()
            .Select(owner => owner["students"])
            .OfType<JsonArray>()
            .Where(list => list.OfType<JsonObject>().Any())
            .ToList();
        if (students.Count == 0)
            return ChangeNode(json, random, Repeat);

        var list = students[random.Next(students.Count)];
        var sleepers = list.OfType<JsonObject>().ToList();
        var (one, other) = (sleepers[random.Next(sleepers.Count)], sleepers[random.Next(sleepers.Count)]);
        // Both draws may land on the same student, and always do in a list of one; that student is
        // then copied whole.
        if (one == other)
            list.Add(one.DeepClone());
        else
            other["registerUid"] = one["registerUid"]?.DeepClone();
        return root.ToJsonString();
    }

    /// <summary>
    /// Yields the node itself, then everything below it. It is lazy, so callers finish a list
    /// before they change the tree.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        Children(node).SelectMany(Descendants).Prepend(node);

    /// <summary>
    /// The new character is any ASCII one, control characters included, and may equal the old.
    /// </summary>
    private static string ChangeCharacter(string json, Random random)
    {
        var characters = json.ToCharArray();
        characters[random.Next(characters.Length)] = (char)random.Next(128);
        return new string(characters);
    }

    /// <summary>
    /// Walks down at random, so that the few nodes near the root are hit as well as the many below.
    /// </summary>
    private static string ChangeNode(string json, Random random, Action<JsonNode> change)
    {
        var root = JsonNode.Parse(json) ?? new JsonObject();
        var node = root;
        // The root is always left if it has children; below it, each node with children is chosen
        // with a chance of 1 in 8 and otherwise descended into.
        while (Children(node) is { Count: > 0 } children && (node == root || random.Next(8) > 0))
            node = random.GetItems([.. children.SelectMany(Weighted)], 1)[0];
        change(node);
        return root.ToJsonString();
    }

    /// <summary>
    /// Gives a node with children the weight of eight leaves: beside eight plain values, one nested
    /// object is drawn half the time.
    /// </summary>
    private static IEnumerable<JsonNode> Weighted(JsonNode node) =>
        Enumerable.Repeat(node, Children(node).Count > 0 ? 8 : 1);

    /// <summary>
    /// JSON nulls are left out, so they are never picked for damage.
    /// </summary>
    private static List<JsonNode> Children(JsonNode node) =>
        node switch
        {
            JsonObject members => [.. members.Select(member => member.Value).OfType<JsonNode>()],
            JsonArray elements => [.. elements.OfType<JsonNode>()],
            _ => [],
        };

    /// <summary>
    /// A root has no parent, and then nothing happens.
    /// </summary>
    private static void Remove(JsonNode node)
    {
        if (node.Parent is JsonArray elements)
            elements.Remove(node);
        else
            node.Parent?.AsObject().Remove(node.GetPropertyName());
    }

    /// <summary>
    /// The copy goes to the end of the array; a node that is an object's member is left alone.
    /// </summary>
    private static void Repeat(JsonNode node) => (node.Parent as JsonArray)?.Add(node.DeepClone());

    private static void Replace(JsonNode node, string json)
    {
        if (node.Parent is JsonArray elements)
            elements[node.GetElementIndex()] = JsonNode.Parse(json);
        else
            node.Parent?[node.GetPropertyName()] = JsonNode.Parse(json);
    }
}
