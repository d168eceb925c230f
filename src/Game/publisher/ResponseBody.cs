namespace FiveDays.Game.Publisher;

/// <summary>The location service's reply: a status code and the region found.</summary>
public sealed record ResponseBody(int code, Data? data);

/// <summary>The region of a reply.</summary>
public sealed record Data(string country, string province, string city, long server_time);
