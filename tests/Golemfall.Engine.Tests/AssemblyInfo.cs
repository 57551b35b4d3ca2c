// Runtime.Current is per thread and some tests touch files and the process-wide crash hook.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
