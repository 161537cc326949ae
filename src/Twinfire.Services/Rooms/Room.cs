namespace Twinfire.Services.Rooms;

/// <summary>The room that this client is in.</summary>
public sealed class Room
{
    internal Room(RoomEvent.Joined joined, string password)
    {
        Name = joined.Room.Name;
        Password = password;
        MaxMembers = joined.Room.MaxMembers;
        HeldProperties = joined.Room.Properties;
        HeldMembers = [.. joined.Members];
        Me = HeldMembers.Single(member => member.Number == joined.Me);
    }

    public string Name { get; }

    /// <summary>What this client got in with. It is for invitations: never log or store it.</summary>
    public string Password { get; }

    public int MaxMembers { get; }

    public RoomMember Me { get; }

    public IReadOnlyDictionary<string, string> Properties => HeldProperties;

    /// <summary>In the order of joining.</summary>
    public IReadOnlyList<RoomMember> Members => HeldMembers;

    public IEnumerable<RoomMember> Others => HeldMembers.Where(member => member.Number != Me.Number);

    /// <summary>Set this to leave the objects of members who go from now on standing, as a scoreboard needs.</summary>
    public bool KeepsDepartedObjects { get; set; }

    internal Dictionary<string, string> HeldProperties { get; }

    internal List<RoomMember> HeldMembers { get; }

    public RoomMember? Member(int number)
    {
        foreach (var member in HeldMembers)
        {
            if (member.Number == number)
            {
                return member;
            }
        }

        return null;
    }

    public override string ToString()
    {
        var properties = string.Join(", ", HeldProperties.Select(property => $"{property.Key}={property.Value}"));

        return $"'{Name}' {Members.Count}/{MaxMembers} players, {properties}";
    }
}
