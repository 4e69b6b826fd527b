Console.WriteLine("Hexhall benchmarks");
