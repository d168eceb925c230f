/*
 * Keeps each message in arrival order, so tests can compare the activity's answers as plain
 * tuples.
 */
using FiveDays.Platform.Host;

namespace FiveDays.Platform.Tests.Host;

public sealed class FakeReceiver : IMessageReceiver
{
    public List<(string ObjectName, string Method, string Arg)> Messages { get; } = new();

    public void ReceiveMessage(string objectName, string method, string arg) => Messages.Add((objectName, method, arg));
}
