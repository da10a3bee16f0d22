using Sumfire.Lab;

Dictionary<string, Func<LabArgs, LabReport>> verbs = new()
{
    ["balance"] = Balance.Run,
    ["bench"] = Bench.Run,
    ["gallery"] = Gallery.Run,
    ["monkey"] = Monkey.Run,
    ["soak"] = Soak.Run,
};

if (args.Length == 0 || !verbs.TryGetValue(args[0], out var verb))
{
    Console.Error.WriteLine($"usage: Lab {string.Join('|', verbs.Keys)} [--seed S] [options]");
    return 2;
}

return verb(new LabArgs(args[1..])).Print();
