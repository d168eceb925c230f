namespace FiveDays.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.Error.WriteLine("Five Days: the command line is not built yet");
        return 1;
    }
}
