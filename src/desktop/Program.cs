// PENDING(desktop)
Console.WriteLine(Application.Version);
